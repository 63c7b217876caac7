namespace Matgo.Engine.Platform;

/// <summary>Opens a web address in the user's browser.</summary>
public interface IUrlOpener
{
    /// <summary>True when the address was handed to the browser; only http and https addresses are opened.</summary>
    bool Open(string url);
}
