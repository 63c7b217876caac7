using Matgo.Engine.Logging;

namespace Matgo.Game.Common;

public sealed partial class MainGameManager
{
    /// <summary>Notes that a newer version exists; the address reported with it is never used.</summary>
    public void SetisUpdate(string url) => isUpdate = true;

    /// <summary>Would open the game's store page: there is no store on the desktop, so it only logs.</summary>
    public void Button_isUpdate() => Log.Line("no store page to open on the desktop");
}
