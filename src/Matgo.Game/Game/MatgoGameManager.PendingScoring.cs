/*
 * Holds the scoring, mission and capture queries of the manager as bodies that do no work: each
 * throws NotImplementedException with its own member name. A caller that reaches one fails at once
 * and the message names the operation, so no invented score or empty grid can pass into a display
 * or a settlement. Nothing here reads or changes the game state.
 */
using Matgo.Game.Common;

namespace Matgo.Game.Game;

// TEMPORARY: operations not written yet, so the project builds while they are. Each line goes when its real
// body lands; the file is deleted once empty, before the table is called done.
public partial class MatgoGameManager
{
    /// <summary>
    /// With an access modifier a partial method must have exactly one body, even when it returns
    /// void, so the compiler cannot drop calls to it.
    /// </summary>
    public partial void Button_View_Mission() => throw new NotImplementedException(nameof(Button_View_Mission));
    public partial long getMultiScore(int who) => throw new NotImplementedException(nameof(getMultiScore));
    public partial int getDetailScore(int who) => throw new NotImplementedException(nameof(getDetailScore));
    public partial int getDetailGoCount(int who) => throw new NotImplementedException(nameof(getDetailGoCount));
    /// <summary>
    /// The parameterless capture getters are overloads of ones that take a player. nameof gives the
    /// same text for both, so the exception message alone does not tell them apart; the stack trace
    /// does.
    /// </summary>
    public partial int[,] getEatCardBless() => throw new NotImplementedException(nameof(getEatCardBless));
    public partial int[,] getEatCardTen() => throw new NotImplementedException(nameof(getEatCardTen));
    public partial int[,] getEatCardFive() => throw new NotImplementedException(nameof(getEatCardFive));
    public partial int[,] getEatCardBlood() => throw new NotImplementedException(nameof(getEatCardBlood));
    public partial int[,] getEatCardCount() => throw new NotImplementedException(nameof(getEatCardCount));
    public partial int[,] getMainMissionInfo() => throw new NotImplementedException(nameof(getMainMissionInfo));
    public partial int[,] getSubMissionInfo() => throw new NotImplementedException(nameof(getSubMissionInfo));
    public partial int getMainMissionDouble() => throw new NotImplementedException(nameof(getMainMissionDouble));
    public partial int getSubMissionDouble() => throw new NotImplementedException(nameof(getSubMissionDouble));
    public partial int[] Danger_GodoriIndex(int who) => throw new NotImplementedException(nameof(Danger_GodoriIndex));
    public partial int[] Danger_ChungDanIndex(int who) => throw new NotImplementedException(nameof(Danger_ChungDanIndex));
    public partial int[] Danger_HongDanIndex(int who) => throw new NotImplementedException(nameof(Danger_HongDanIndex));
    public partial int[] Danger_ChoDanIndex(int who) => throw new NotImplementedException(nameof(Danger_ChoDanIndex));
    public partial string getScoreDetail(int who) => throw new NotImplementedException(nameof(getScoreDetail));
}
