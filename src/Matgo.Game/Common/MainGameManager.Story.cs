using Matgo.Engine.Logging;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Common;

// The entries into a match: what follows the menu's start, a beaten opponent or a rescue, chosen from the stored
// story keys. None of them changes the screen state: the screen that called has hidden itself.
public sealed partial class MainGameManager
{
    private ITalkScene? Talk => _talkSceneManager ?? Find(FlowNames.TalkScene)?.GetComponent<ITalkScene>();

    private IVsScene? Versus => _vsSceneManager ?? Find(FlowNames.VsScene)?.GetComponent<IVsScene>();

    private static DataManager Store => Instance._dataManager ?? throw new InvalidOperationException("the store is not started");

    public void GameStart() => ScenarioState();

    /// <summary>
    /// A bankrupt user in a chapter under way: the rescue screen. A chapter whose matches are under way: the versus
    /// screen (unless its opponent is already bankrupt, which a store saved between the winning hand and its talk
    /// can hold: that chapter goes on to its talk). Otherwise the chapter's story scene.
    /// </summary>
    public void ScenarioState() => ScenarioState(rescued: false);

    private void ScenarioState(bool rescued)
    {
        using var transaction = global::Matgo.Game.Common.Services.StoreTransaction.Begin();
        var store = Store;
        var text = store.getIntData(StoryMoney.TextStateKey);
        if (StoryMoney.UserBankrupt(store) && text != 0)
        {
            if (_resurrection != null)
            {
                _resurrection.ResurrectionSceneActive();
                return;
            }
            if (!rescued)
            {
                Log.Error("no rescue screen in this build; the bankrupt user is given the story entry's rescue instead");
                StoryMoney.Rescue(store);
                store.saveData();
                ScenarioState(rescued: true);
                return;
            }
        }
        if (text == 1 && StoryMoney.OpponentBankrupt(store))
        {
            Log.Line("the opponent of this chapter is already bankrupt; the chapter goes on to its talk");
            store.setData(StoryMoney.TextStateKey, 2);
            store.saveData();
            text = 2;
        }
        if (text == 1) OpenVersus();
        else OpenTalk();
    }

    public void VsState() => OpenVersus();

    /// <summary>Stops the music and goes to the versus screen, through the menu's own operation.</summary>
    public void GamePlay()
    {
        if (_menuScreen != null)
        {
            _menuScreen.GamePlay();
            return;
        }
        Instance._soundController?.SoundStop();
        SetGameState(GameState.State_Vs);
    }

    /// <summary>Reopens the table's in-game option popup after the in-game item shop closes.</summary>
    public void againGameMenu()
    {
        if (Find(SceneNames.GameScreen)?.GetComponent<IInGameMenu>() is { } menu) menu.Button_GameMenu();
        else Log.Error("the table has no in-game option popup to reopen");
    }

    /// <summary>Reopens the in-game item popup after the shop was entered from it.</summary>
    public void ItemShopDestroy()
    {
        if ((_itemPopupManager ?? Find(SceneNames.GameScreen)?.GetComponent<IItemPopup>()) is { } popup) popup.ItemShopDestroy();
        else Log.Error("the table has no item popup to reopen");
    }

    private void OpenVersus()
    {
        if (Versus is { } vs) vs.VsScreenInit();
        else Missing("versus screen (\"" + FlowNames.VsScene + "\")");
    }

    private void OpenTalk()
    {
        if (Talk is { } talk) talk.scenarioInit();
        else Missing("story scene (\"" + FlowNames.TalkScene + "\")");
    }
}
