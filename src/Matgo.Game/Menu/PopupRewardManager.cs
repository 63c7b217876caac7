using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Scenes;

namespace Matgo.Game.Menu;

/// <summary>The free gift's question: yes takes it, no closes, help explains the 30-minute wait.</summary>
public sealed class PopupRewardManager : Behaviour
{
    public SceneObject? _rewardHelpPopup;
    public Action? onYes;

    private ShellPopup? Popup => GetComponent<ShellPopup>();

    private bool HelpShown => _rewardHelpPopup is { ActiveSelf: true };

    public void PopupInit()
    {
        _rewardHelpPopup?.SetActive(false);
        Popup?.Open();
    }

    public void Button_YES()
    {
        if (Popup is not { IsOpen: true }) return;
        if (HelpShown)
        {
            // Enter over the help page is its own button's "확인": the page closes and nothing is taken.
            Button_HelpClose();
            return;
        }
        Sound();
        onYes?.Invoke();
    }

    public void Button_No()
    {
        if (Popup is not { IsOpen: true }) return;
        if (HelpShown)
        {
            // Escape over the help page goes back to the question.
            Button_HelpClose();
            return;
        }
        Sound();
        Popup.Close();
    }

    public void Button_Help()
    {
        if (Popup is not { IsOpen: true }) return;
        Sound();
        _rewardHelpPopup?.SetActive(true);
    }

    public void Button_HelpClose()
    {
        Sound();
        _rewardHelpPopup?.SetActive(false);
    }

    private static void Sound() => Common.GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
}
