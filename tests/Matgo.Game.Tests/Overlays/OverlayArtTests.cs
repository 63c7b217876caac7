/*
 * Opens the overlays one after another against the real art catalogue and then asks the resource
 * registry which requested paths it could not find. The loops vary the inputs that choose a
 * picture or sound, such as character, Go count, month, item and side. Running the stage until
 * idle between openings lets each overlay load what it needs later in its animation. All of it
 * shares one table, so the stored values and rule answers set in one loop remain for the next.
 */
using Matgo.Game.Game.Effects;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Overlays;

/// <summary>Every picture and sound the overlays name is in the game's art catalogue.</summary>
public sealed class OverlayArtTests : GameTest
{
    private readonly OverlayTable _table;

    public OverlayArtTests() => _table = new OverlayTable(realArt: true);

    [Fact]
    public void Every_path_of_every_overlay_resolves_to_real_art()
    {
        // Items 6, 8 and 9 report an error starting with "item " because this table has no
        // settlement screen.
        ExpectError("item ");
        var hub = _table.Hub;
        // Item 7 is used once below. One in stock lets it go from 1 to 0 without the error about
        // an empty itemCount_7.
        _table.Data.setData("itemCount_7", 1);
        for (int character = 1; character <= 11; character++)
        {
            _table.Data.setData("myHero", character);
            _table.Data.setData("vsEnemy", character);
            // The side alternates with the character's parity, and the Go count follows the
            // character up to 10, so character 11 repeats 10.
            hub.Effect_Go_Active(character % 2, 0, character <= 10 ? character : 10);
            hub.Effect_Stop(character % 2);
            _table.RunUntilIdle();
        }
        foreach (var state in new[]
                 {
                     InGameEffectState.InGame_Effect_RainBless, InGameEffectState.InGame_Effect_ThreeBless,
                     InGameEffectState.InGame_Effect_FourBless, InGameEffectState.InGame_Effect_FiveBless,
                 })
        {
            hub.Effect_Bless_Active(state, 0);
            _table.RunUntilIdle();
        }
        foreach (var ribbon in new[] { InGameEffectState.InGame_Effect_HongDan, InGameEffectState.InGame_Effect_ChungDan, InGameEffectState.InGame_Effect_ChoDan })
        {
            hub.EffectDanView(ribbon, 1);
            _table.RunUntilIdle();
        }
        for (int main = 3; main <= 5; main++)
        {
            _table.Rules.Answers["getMainMissionDouble"] = main;
            // The sub factor trails the main one by two, giving the pairs 3 and 1, 4 and 2, 5 and
            // 3.
            _table.Rules.Answers["getSubMissionDouble"] = main - 2;
            hub.effectMissionSuccesActive(false);
            hub.effectMissionSuccesActive(true);
            _table.State = InGameState.InGame_Sort;
            hub.MissionView();
            _table.RunUntilIdle();
        }
        for (int goCount = 0; goCount <= 9; goCount++)
        {
            _table.Rules.S.goCount[0] = goCount;
            hub.Popup_Select_GoStop(7 + goCount, 1, 0);
            // Answering closes the question, so the next Go count starts from a fresh opening.
            hub._popup_Select_Go!.Button_Stop();
        }
        for (int count = 0; count <= 2; count++)
        {
            try
            {
                hub.popupFirstFuckActive(count, count % 2);
            }
            catch (NotImplementedException)
            {
                // The floor shake is the table's.
            }
            _table.RunUntilIdle();
        }
        foreach (var item in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 99 })
        {
            hub.ItemUseDone(0, item);
            _table.RunUntilIdle();
        }
        for (int month = 1; month <= 12; month++)
        {
            _table.Rules.Answers["getPresidentCard"] = month;
            hub.Popup_Select_President(0);
            hub.Popup_Info_NpcPresident();
            _table.RunUntilIdle();
            // The answer comes after the run because this question ignores answers while its
            // opening animation plays.
            hub._popup_Select_President!.Button_Left();
        }
        for (int danger = 0; danger < 4; danger++)
        {
            hub.Popup_Effect_Danger(danger, danger % 2);
            _table.RunUntilIdle();
        }
        // The remaining overlays need no variation, so they are opened together and settle in one
        // run.
        hub.effectKissActive();
        hub.effectBombActive();
        hub.effectFuckActive();
        hub.effectDoubleCardActive();
        hub.Effect_Clear_Active();
        hub.effectCardShakeActive(0, 48, 49, 50);
        hub.Effect_Nagari_Active();
        hub.popupSelectNineActive();
        hub.popupSelectCardActive(0, 51);
        hub.popupSelectShake(0, 44, 45, 46);
        hub.popupBigStageActive();
        hub.HidePopup();
        _table.RunUntilIdle();

        Assert.Empty(_table.Stage.Resources.MissingPaths);
        // Two kinds of error are tolerated: the settlement item lines and those that mention
        // ScreenInit. Anything else fails the test.
        Assert.DoesNotContain(Errors, e => !e.StartsWith("item ", StringComparison.Ordinal) && !e.Contains("ScreenInit"));
        // An empty missing list would also result if nothing had been requested, so two paths
        // prove that the overlays did load their art.
        Assert.Contains("Images/03_GameUI/eff_7go_text_10", _table.Stage.Resources.RequestedPaths);
        Assert.Contains("Sound/deepthud", _table.Stage.Resources.RequestedPaths);
    }
}
