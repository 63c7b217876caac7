/*
 * Stands in for the game's screens by passing each call to Record, which turns it into text and
 * appends it to Calls. ScoringTable binds one hub to its rules, and its Step method reads the
 * entries added during one step to tell which effect was asked for. Names come from nameof and so
 * follow a rename, but the strings that tests and Step compare against do not.
 */
using Matgo.Game.Common;
using Matgo.Game.Game;

namespace Matgo.Game.Tests.Scoring;

/// <summary>A hub that opens nothing and records every call as "Name(arg, ...)", in order.</summary>
public sealed class RecordingHub : IGameScreenHub
{
    /// <summary>
    /// Append-only and in call order; Step relies on this when it skips the entries that were there
    /// before.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>
    /// A call without arguments is recorded as the bare name, with no parentheses. Otherwise the
    /// values are joined through ToString, so Effect_Go_Active with 0, 1 and 2 reads
    /// "Effect_Go_Active(0, 1, 2)".
    /// </summary>
    private void Record(string name, params object[] args) =>
        Calls.Add(args.Length == 0 ? name : name + "(" + string.Join(", ", args) + ")");

    public void Effect_Bless_Active(GlobalData.InGameEffectState effectState, int who) => Record(nameof(Effect_Bless_Active), effectState, who);
    public void EffectDanView(GlobalData.InGameEffectState effectState, int who) => Record(nameof(EffectDanView), effectState, who);
    public void EffectGodoriView(GlobalData.InGameEffectState effectState, int who) => Record(nameof(EffectGodoriView), effectState, who);
    /// <summary>
    /// The bool is written the .NET way, as True or False with a capital letter.
    /// </summary>
    public void effectMissionSuccesActive(bool isMain) => Record(nameof(effectMissionSuccesActive), isMain);
    public void Effect_Clear_Active() => Record(nameof(Effect_Clear_Active));
    public void Effect_Go_Active(int dir, int who, int count) => Record(nameof(Effect_Go_Active), dir, who, count);
    /// <summary>
    /// Step takes this exact text, with the current player's index, as the sign that the turn was
    /// handed on. A change to the format would break that check.
    /// </summary>
    public void Effect_Stop(int who) => Record(nameof(Effect_Stop), who);
    public void Effect_Nagari_Active() => Record(nameof(Effect_Nagari_Active));
    public void effectCardShakeActive(int index, int card0, int card1, int card2) => Record(nameof(effectCardShakeActive), index, card0, card1, card2);
    public void effectKissActive() => Record(nameof(effectKissActive));
    public void effectFuckActive() => Record(nameof(effectFuckActive));
    public void effectDoubleCardActive() => Record(nameof(effectDoubleCardActive));
    public void effectBombActive() => Record(nameof(effectBombActive));
    public void MissionView() => Record(nameof(MissionView));
    public void ShakeFloor() => Record(nameof(ShakeFloor));
    public void Popup_Effect_Danger(int dangerIndex, int who) => Record(nameof(Popup_Effect_Danger), dangerIndex, who);
    public void Popup_Select_President(int who) => Record(nameof(Popup_Select_President), who);
    public void Popup_Info_NpcPresident() => Record(nameof(Popup_Info_NpcPresident));
    public void Popup_Select_GoStop(int jumsu, long multi, long money) => Record(nameof(Popup_Select_GoStop), jumsu, multi, money);
    public void popupSelectCardActive(int lCard, int rCard) => Record(nameof(popupSelectCardActive), lCard, rCard);
    public void popupFirstFuckActive(int count, int who) => Record(nameof(popupFirstFuckActive), count, who);
    public void popupSelectNineActive() => Record(nameof(popupSelectNineActive));
    public void popupSelectShake(int index, int card0, int card1, int card2) => Record(nameof(popupSelectShake), index, card0, card1, card2);
    public void ResultScreenActive() => Record(nameof(ResultScreenActive));
    public void ItemUseDone(int position, int itemIDX) => Record(nameof(ItemUseDone), position, itemIDX);
    public void Button_UseItem() => Record(nameof(Button_UseItem));
    public void popupBigStageActive() => Record(nameof(popupBigStageActive));
    public void ViewEatCardDetail(int dir, int who) => Record(nameof(ViewEatCardDetail), dir, who);
}
