using Matgo.Engine.Logging;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

// The options screen's two popups: the play record's "준비 중" notice (while the build has no record screen) and
// the restart of the story, asked first.
public sealed partial class OptionSceneManager
{
    public const string KeyFlowState = "scenarioFlowState";
    public const string KeyTextState = "scenarioTextState";

    /// <summary>The notice the record entry shows while there is no record screen.</summary>
    public ShellPopup? _recordNotice;

    /// <summary>The restart question.</summary>
    public PopupResetManager? _resetAsk;

    private bool ResetAskOpen => _resetAsk is { IsOpen: true };

    /// <summary>True while a popup of this screen is up.</summary>
    public bool PopupOpen => ResetAskOpen || _recordNotice is { IsOpen: true };

    private void CloseNotices()
    {
        _recordNotice?.Close();
        _resetAsk?.PopupDestroy();
    }

    /// <summary>
    /// The play record: opened over this screen, which waits disarmed until it closes; while the build has no
    /// record screen, the short notice.
    /// </summary>
    public void Button_Record()
    {
        if (!TakePress()) return;
        Sound?.SoundOneShot(ResourcePaths.SoundMenu);
        if (Stage.Find(RecordScene.ObjectName)?.GetComponent<IRecordScene>() is { } record)
        {
            record.RecordSceneActive(() => _isTouch = IsShown);
            return;
        }
        Log.Line("options screen: no play record screen in this build; the notice is shown");
        _recordNotice?.Open();
        _isTouch = IsShown;
    }

    public void Button_RecordNotice_OK()
    {
        if (_recordNotice is not { IsOpen: true } notice) return;
        notice.Close();
    }

    /// <summary>"이야기 처음부터": asks first.</summary>
    public void Button_Reset()
    {
        if (!TakePress()) return;
        Sound?.SoundOneShot(ResourcePaths.SoundMenu);
        if (_resetAsk == null)
        {
            Log.Error("options screen: no restart question in this build");
            _isTouch = IsShown;
            return;
        }
        _resetAsk.PopupInit();
    }

    /// <summary>
    /// The restart confirmed: the options and the story's first chapter (flow 0, text 0) are written and saved
    /// once, the screen goes, and the first chapter's story opens (its introduction sets level and money anew).
    /// Items, the gallery and the play record are kept.
    /// </summary>
    public void ResetConfirmed()
    {
        if (!IsShown) return;
        _isTouch = false;
        if (Store is { } store)
        {
            StoreOptions(save: false);
            store.setData(KeyFlowState, 0);
            store.setData(KeyTextState, 0);
            store.saveData();
        }
        Log.Line("options screen: the story starts again");
        Hide();
        Flow()?.ScenarioState();
    }

    /// <summary>The restart declined: the screen answers again, nothing changed.</summary>
    public void ResetDeclined() => _isTouch = IsShown;
}
