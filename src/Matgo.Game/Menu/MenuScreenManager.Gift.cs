using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Game.Stats;
using Matgo.Game.Scenes;

namespace Matgo.Game.Menu;

/// <summary>The free gift on the menu: the question, its grant with one save, then the success or failure popup.</summary>
public partial class MenuScreenManager
{
    public GiftButtonManager? _giftButton;

    /// <summary>The gift's question ("PopupRewardManager" on it).</summary>
    public SceneObject? _rewardPopup;

    private void OpenGift()
    {
        if (!_isGiftActive)
        {
            Log.Line("free gift: still cooling");
            return;
        }
        _rewardPopup?.GetComponent<PopupRewardManager>()?.PopupInit();
    }

    /// <summary>The question's yes: grants the gift (saved before any popup shows) and says how it went.</summary>
    public void GiftAccepted()
    {
        var store = Common.GlobalData.Instance._dataManager;
        Close(_rewardPopup);
        if (store == null)
        {
            Log.Error("free gift: the store is not open");
            ShowRewardFail();
            return;
        }
        switch (GiftGrant.Take(store))
        {
            case GiftGrant.Outcome.Granted: ShowAdsSuccess(Scenes.Shell.ShellPaths.IconGift); break;
            case GiftGrant.Outcome.SaveFailed: ShowRewardFail(); break;
        }
        _giftButton?.ObjectInit();
    }
}
