using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;

namespace Matgo.Game.Ads;

// The cards on screen: a full-screen blocker and one card at a time, over every other screen. The break's
// countdown closes it at three seconds; its close answers from the first second. The reward card counts five
// seconds down as a pause, and both its buttons close it at any time. A press in the frame that opened a card
// was meant for what was up before it and does not count.
public sealed partial class AdsManager
{
    public enum CardKind { None, Break, Reward }

    public SceneObject? _popupBlock;
    public SceneObject? _breakCard;
    public Text? _breakSpeaker;
    public Text? _breakLine;
    public Text? _breakCountdown;
    public Button? _breakClose;
    public SceneObject? _rewardCard;
    public Text? _rewardReason;
    public Text? _rewardCountdown;
    public Button? _rewardButton;
    public Button? _rewardClose;

    private CardKind _open;
    private double _openedAt;
    private long _openedInStep = -1;

    /// <summary>The card on screen, if any.</summary>
    public CardKind OpenCard => _open;

    /// <summary>Seconds the open card has been up.</summary>
    public double OpenFor => _open == CardKind.None ? 0 : Stage.Time - _openedAt;

    private bool OpenedThisStep => Stage.InStep && Stage.StepIndex == _openedInStep;

    private void Open(CardKind kind)
    {
        _open = kind;
        _openedAt = Stage.Time;
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        Owner.SetAsLastSibling();
        _popupBlock?.SetActive(true);
        _breakCard?.SetActive(kind == CardKind.Break);
        _rewardCard?.SetActive(kind == CardKind.Reward);
        Refresh();
    }

    private void Close()
    {
        _open = CardKind.None;
        _popupBlock?.SetActive(false);
        _breakCard?.SetActive(false);
        _rewardCard?.SetActive(false);
        PlaySound(ResourcePaths.SoundMenu);
    }

    /// <summary>A click on the backdrop: closes a break (once it may close); a reward card waits for its buttons.</summary>
    public void Button_Backdrop()
    {
        if (_open == CardKind.Break) Button_CloseBreak();
    }

    protected override void Update(float dt)
    {
        if (_open == CardKind.None) return;
        var input = Stage.Input;
        bool key = input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Escape);
        if (_open == CardKind.Break)
        {
            if (OpenFor >= BreakSeconds - 1e-6) CloseBreak();
            else if (key) Button_CloseBreak();
        }
        else if (key) Button_CloseReward();
        Refresh();
    }

    private void Refresh()
    {
        if (_open == CardKind.Break)
        {
            var left = Math.Max(1, (int)Math.Ceiling(BreakSeconds - OpenFor - 1e-6));
            if (_breakCountdown != null) _breakCountdown.Content = left + "초 뒤에 이어집니다";
            bool closable = OpenFor >= BreakClosableAfter - 1e-6;
            if (_breakClose != null)
            {
                _breakClose.Interactable = closable;
                if (_breakClose.Owner.Image is { } image) image.Color = Color.White.WithAlpha(closable ? 1f : 0.4f);
            }
        }
        else if (_open == CardKind.Reward && _rewardCountdown != null)
        {
            var left = (int)Math.Ceiling(RewardSeconds - OpenFor - 1e-6);
            _rewardCountdown.Content = left > 0 ? left + "초 쉬어 가세요 (언제든 받을 수 있어요)" : "보상을 받으세요";
        }
    }

    private static void PlaySound(string path) => GlobalData.Instance._soundController?.SoundOneShot(path);
}
