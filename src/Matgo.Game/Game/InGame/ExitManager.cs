using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;

namespace Matgo.Game.Game.InGame;

/// <summary>
/// The question before leaving a hand for the menu. Yes leaves: the hand is dropped unsettled (no money moves,
/// items already used stay used), everything pending on the table is cancelled and its popups close. No goes back
/// to the option popup. Escape answers no. Each answer acts once.
/// </summary>
public sealed class ExitManager : Behaviour, ITableModal
{
    /// <summary>What the question says, so no one leaves thinking the hand was counted.</summary>
    public const string Question = "이 판을 그만두고 메뉴로 나갈까요?\n\n지금 판은 정산되지 않아요.\n(이미 쓴 아이템은 돌아오지 않아요)";

    /// <summary>The rules of the same screen (the table's own when not set).</summary>
    public IMatgoRules? matgoGameManager;

    /// <summary>The hub Yes and No go through (the table's own when not set).</summary>
    public GameScreenManager? _hub;

    private long _openedInStep = -1;

    public bool IsOpen => Owner.ActiveSelf && !Owner.IsDestroyed;

    protected override void Awake() => OnKey(Key.Escape, EscapePressed);

    private GameScreenManager? Hub => _hub ?? Stage.Find(SceneNames.GameScreen)?.GetComponent<GameScreenManager>();

    public void ScreenInit()
    {
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        SetActive(true);
        Owner.SetAsLastSibling();
    }

    /// <summary>Leaves for the menu; the hand is not settled.</summary>
    public void Button_Yes()
    {
        if (!IsOpen) return;
        PlaySound(ResourcePaths.SoundMenu);
        SetActive(false);
        var rules = matgoGameManager ?? Stage.Find(SceneNames.GameScreen)?.GetComponent<IMatgoRules>();
        var hub = Hub;
        // Nothing of the dropped hand may answer after this: its waits and popups go before the cards do.
        hub?.LeaveHand();
        rules?._gameObjectInit();
        hub?.MenuClosed();
        hub?.MatgoGameExit();
    }

    /// <summary>Back to the option popup.</summary>
    public void Button_No()
    {
        if (!IsOpen) return;
        PlaySound(ResourcePaths.SoundMenu);
        SetActive(false);
        var hub = Hub;
        hub?.MenuClosed();
        hub?.Button_GameMenu();
    }

    public void ScreenDestroy() => SetActive(false);

    private void EscapePressed()
    {
        if (IsOpen && !(Stage.InStep && Stage.StepIndex == _openedInStep)) Button_No();
    }

    private static void PlaySound(string path) => GlobalData.Instance._soundController?.SoundOneShot(path);
}
