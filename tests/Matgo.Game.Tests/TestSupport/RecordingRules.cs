/*
 * Stands in for the rules without playing any. Every operation passes its name and arguments to
 * Record, which adds the text to Calls and then runs OnCall. Commands end there, while queries go
 * on to Answer, which looks up the same name in Answers or falls back to a default. No operation
 * changes the state S, so whatever should change during a call has to be changed by the test, for
 * instance from OnCall.
 */
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Velmor;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>
/// A stand-in for the rules on "008_GameScreen": records every call the table's controllers make, in order,
/// as "Name(arg, ...)", and answers queries with values a test sets (defaults otherwise).
/// </summary>
public sealed class RecordingRules : Behaviour, IMatgoRules
{
    /// <summary>
    /// Queries are listed along with commands, so comparing the whole list also pins down every
    /// score or mission lookup the table makes.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>Answers by operation name; a query without one answers a default of its type.</summary>
    public Dictionary<string, object> Answers { get; } = new();

    /// <summary>
    /// Starts as a state of its own; TestTable.WithRecordingRules replaces it with MatgoState.Live,
    /// so that the table and the test look at the same state.
    /// </summary>
    public MatgoState S { get; set; } = new();

    /// <summary>
    /// Read through S on each access, so replacing S also replaces the generator.
    /// </summary>
    public GameRandom Random => S.random;

    /// <summary>Runs after every recorded call, with the call's text (a test can chain the next request from it).</summary>
    public Action<string>? OnCall { get; set; }

    /// <summary>How many times an operation was called.</summary>
    public int Count(string name) => Calls.Count(c => c == name || c.StartsWith(name + "(", StringComparison.Ordinal));

    private void Record(string name, params object[] args)
    {
        // A call without arguments is the bare name, as in "CardSort"; with them it reads
        // "HandCardThrow(3)". Count relies on this form: it accepts the bare name or the name
        // followed by "(", so counting "Button_DizzyChange" leaves out "Button_DizzyChange_Four".
        var call = args.Length == 0 ? name : name + "(" + string.Join(", ", args) + ")";
        Calls.Add(call);
        // Runs after the call is listed, so calls made from the callback come later in Calls. For
        // a query it also runs before the answer is looked up, so the callback can still set that
        // answer.
        OnCall?.Invoke(call);
    }

    /// <summary>
    /// Answers are keyed by name alone, so both players get the same one. To tell them apart, a
    /// test can set the answer from OnCall, for example Answers["getMultiScore"] = 5L when the text
    /// is "getMultiScore(1)".
    /// </summary>
    private T Answer<T>(string name)
    {
        // The cast unboxes, so the stored value must have the exact return type: a long query such
        // as getDouble needs 3L, and a plain 3 throws InvalidCastException.
        if (Answers.TryGetValue(name, out var v)) return (T)v;
        // Default arrays are built anew on each call, so a caller writing into one does not affect
        // the next answer. An array set by a test is handed out as the same instance every time.
        if (typeof(T) == typeof(int[,])) return (T)(object)new int[2, 6];
        if (typeof(T) == typeof(int[])) return (T)(object)new[] { 0, 0, 0 };
        if (typeof(T) == typeof(string)) return (T)(object)"";
        // Reached by the int and long queries, which then answer 0.
        return default!;
    }

    public void MatoGameInit() => Record("MatoGameInit");
    public void _gameObjectInit() => Record("_gameObjectInit");
    public void ShuffleDone() => Record("ShuffleDone");
    /// <summary>
    /// The card is written with its own ToString and the status with its enum name, so the recorded
    /// text depends on how the card object prints itself.
    /// </summary>
    public void ChangeParents(ICardObject card, GlobalData.GameCardStatus cardStatus) => Record("ChangeParents", card, cardStatus);
    public void cardActionActive() => Record("cardActionActive");
    public void Reverse_GiriCard() => Record("Reverse_GiriCard");
    public void HandJockerChangeDone() => Record("HandJockerChangeDone");
    public void turnPlayerChange() => Record("turnPlayerChange");
    public void BloodStealSort() => Record("BloodStealSort");
    public void ItemStealSort() => Record("ItemStealSort");
    public void itemUseSteal() => Record("itemUseSteal");
    public void HandCardThrow(int index) => Record("HandCardThrow", index);
    public void CardThrowToFloor(int index) => Record("CardThrowToFloor", index);
    /// <summary>
    /// A command that also returns a value: it is recorded like the others, then answers 0 unless
    /// the test sets a number.
    /// </summary>
    public int Change_GiriCard()
    {
        Record("Change_GiriCard");
        return Answer<int>("Change_GiriCard");
    }

    public void GiriCardThrow() => Record("GiriCardThrow");
    public void ButtonSelect_GO() => Record("ButtonSelect_GO");
    public void ButtonSelect_STOP() => Record("ButtonSelect_STOP");
    public void Button_Nine_Select_Ten() => Record("Button_Nine_Select_Ten");
    public void Button_Nine_Select_Blood() => Record("Button_Nine_Select_Blood");
    public void Select_TwoCard_Left() => Record("Select_TwoCard_Left");
    public void Select_TwoCard_Right() => Record("Select_TwoCard_Right");
    public void StartTheMatgoGamePlay() => Record("StartTheMatgoGamePlay");
    public void Select_President_Stop(int who) => Record("Select_President_Stop", who);
    public void ShakeEffectActive(int index) => Record("ShakeEffectActive", index);
    public void noShakeThrow(int index) => Record("noShakeThrow", index);
    public void FloorClearCheck() => Record("FloorClearCheck");
    public void GameJokboCheck() => Record("GameJokboCheck");
    public void BloodStealCheck() => Record("BloodStealCheck");
    public void ShakeCardThrow(int index) => Record("ShakeCardThrow", index);
    public void TurnOver() => Record("TurnOver");
    public void ResultScreenActive(int player) => Record("ResultScreenActive", player);
    public void ShowTheEndNpcCard() => Record("ShowTheEndNpcCard");
    public void CardSort() => Record("CardSort");
    public void viewGiriCard() => Record("viewGiriCard");
    public void Button_View_Mission() => Record("Button_View_Mission");
    public void Button_ViewCardDetail(int who) => Record("Button_ViewCardDetail", who);
    public void Button_DizzyChange() => Record("Button_DizzyChange");
    public void Button_DizzyChange_Four() => Record("Button_DizzyChange_Four");
    public void Button_BigStage_ShowAds() => Record("Button_BigStage_ShowAds");
    public void Button_DizzyChange_Dizzy() => Record("Button_DizzyChange_Dizzy");
    public int getPresidentCard(int who)
    {
        Record("getPresidentCard", who);
        return Answer<int>("getPresidentCard");
    }

    /// <summary>
    /// Without an answer this gives 0, not a neutral factor of 1, so a test that cares about a
    /// multiplied amount has to set it.
    /// </summary>
    public long getDouble()
    {
        Record("getDouble");
        return Answer<long>("getDouble");
    }

    public long getMultiScore(int who)
    {
        Record("getMultiScore", who);
        return Answer<long>("getMultiScore");
    }

    public int getDetailScore(int who)
    {
        Record("getDetailScore", who);
        return Answer<int>("getDetailScore");
    }

    public int getDetailGoCount(int who)
    {
        Record("getDetailGoCount", who);
        return Answer<int>("getDetailGoCount");
    }

    /// <summary>
    /// All the two-dimensional queries share one default, 2 rows by 6 columns of zeros; a test
    /// whose caller needs another shape must supply the array.
    /// </summary>
    public int[,] getEatCardBless()
    {
        Record("getEatCardBless");
        return Answer<int[,]>("getEatCardBless");
    }

    public int[,] getEatCardTen()
    {
        Record("getEatCardTen");
        return Answer<int[,]>("getEatCardTen");
    }

    public int[,] getEatCardFive()
    {
        Record("getEatCardFive");
        return Answer<int[,]>("getEatCardFive");
    }

    public int[,] getEatCardBlood()
    {
        Record("getEatCardBlood");
        return Answer<int[,]>("getEatCardBlood");
    }

    public int[,] getEatCardCount()
    {
        Record("getEatCardCount");
        return Answer<int[,]>("getEatCardCount");
    }

    public int[,] getMainMissionInfo()
    {
        Record("getMainMissionInfo");
        return Answer<int[,]>("getMainMissionInfo");
    }

    public int[,] getSubMissionInfo()
    {
        Record("getSubMissionInfo");
        return Answer<int[,]>("getSubMissionInfo");
    }

    public int getMainMissionDouble()
    {
        Record("getMainMissionDouble");
        return Answer<int>("getMainMissionDouble");
    }

    public int getSubMissionDouble()
    {
        Record("getSubMissionDouble");
        return Answer<int>("getSubMissionDouble");
    }

    /// <summary>
    /// Unset, the four Danger queries answer three zeros, not an empty array, so callers can read
    /// indexes 0 to 2.
    /// </summary>
    public int[] Danger_GodoriIndex(int who)
    {
        Record("Danger_GodoriIndex", who);
        return Answer<int[]>("Danger_GodoriIndex");
    }

    public int[] Danger_ChungDanIndex(int who)
    {
        Record("Danger_ChungDanIndex", who);
        return Answer<int[]>("Danger_ChungDanIndex");
    }

    public int[] Danger_HongDanIndex(int who)
    {
        Record("Danger_HongDanIndex", who);
        return Answer<int[]>("Danger_HongDanIndex");
    }

    public int[] Danger_ChoDanIndex(int who)
    {
        Record("Danger_ChoDanIndex", who);
        return Answer<int[]>("Danger_ChoDanIndex");
    }

    /// <summary>
    /// Unset, the answer is an empty string and not null, so the caller can use it as text straight
    /// away.
    /// </summary>
    public string getScoreDetail(int who)
    {
        Record("getScoreDetail", who);
        return Answer<string>("getScoreDetail");
    }

}
