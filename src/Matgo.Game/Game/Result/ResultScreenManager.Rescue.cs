using Matgo.Engine.Logging;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Result;

// What the rescue popup asks of the settlement once the user has chosen, and the level-up banner's end.
public sealed partial class ResultScreenManager
{
    public ResultPopupResurrectionManager _rescuePopup = null!;
    public ResultLevelupManager _levelUp = null!;

    /// <summary>A rescue gave the user money: Next's way on again, which now deals the next hand.</summary>
    public void RescuedNext()
    {
        if (!IsShown) return;
        GoOn();
    }

    /// <summary>A rescue pack was granted: the balances and marks again, and Next answers.</summary>
    public void RescueGranted()
    {
        if (!IsShown) return;
        updateResurrectionDone();
        _isTouch = true;
    }

    /// <summary>The user leaves for the menu still bankrupt.</summary>
    public void RescueDeclined()
    {
        if (!IsShown) return;
        LeaveToMenu();
    }

    /// <summary>The story starts over: the table and this screen go, and the flow opens the first chapter.</summary>
    public void RestartStory()
    {
        if (MainFlow is not { } flow)
        {
            Log.Error("rescue: no screen flow to start the story over; the next hand is dealt");
            NextHand();
            return;
        }
        Leave(flow.GameStart);
    }

    /// <summary>The level-up banner has ended: the buttons answer.</summary>
    public void LevelUpDone()
    {
        if (!IsShown || !MoneyShown || Pushed) return;
        _isTouch = true;
        Log.Line("settlement: the buttons answer");
    }

    // A beaten opponent raises the level with its closing talk; the banner says so before Next answers.
    private bool ShowsLevelUp(HandSettlement r) =>
        r.chapterWon && r.level < (GlobalData.Instance.levelMoney.Length - 1);

    // The popups of this screen, closed with it.
    private void ClosePopups()
    {
        _popupExit.PopupDestroy();
        _pushPopup.SetActive(false);
        _pushBuyPopup.PopupDestroy();
        _rescuePopup.PopupDestroy();
        _levelUp.ScreenDestroy();
    }
}
