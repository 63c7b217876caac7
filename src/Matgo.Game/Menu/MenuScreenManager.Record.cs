using Matgo.Engine.Logging;
using Matgo.Game.Scenes;

namespace Matgo.Game.Menu;

// The play record, opened over the menu, which waits disarmed until it closes.
public sealed partial class MenuScreenManager
{
    public void Button_Record()
    {
        if (!TakePress(leaves: false)) return;
        PlaySound(ResourcePaths.SoundMenu);
        if (Stage.Find(RecordScene.ObjectName)?.GetComponent<IRecordScene>() is not { } record)
        {
            Log.Error("record: there is no " + RecordScene.ObjectName + " screen; the notice is shown");
            ShowNotReady();
            return;
        }
        _isTouch = false;
        record.RecordSceneActive(isTouch);
    }
}
