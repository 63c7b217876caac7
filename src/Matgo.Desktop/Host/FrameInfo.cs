namespace Matgo.Desktop.Host;

/// <summary>The count of frames drawn and seconds since the loop started.</summary>
public readonly record struct FrameInfo(long Frame, double Seconds);
