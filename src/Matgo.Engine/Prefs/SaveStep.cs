namespace Matgo.Engine.Prefs;

/// <summary>The points of a save between which a process can die.</summary>
internal enum SaveStep
{
    TempWritten,
    BackupTempMade,
    BackupReplaced,
    FileReplaced,
}
