namespace Matgo.Engine.Prefs;

/// <summary>What a name in the data folder leads to (a link counts as what it leads to).</summary>
internal enum FileKind
{
    Missing,
    Regular,
    Directory,
    NamedPipe,
    Socket,
    Device,
    Other,
}
