using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>What the table waits for when <see cref="TestTable.RunUntilWaiting"/> returns.</summary>
public enum TableWait
{
    /// <summary>The user's turn: the table waits for a tap on a hand card.</summary>
    UserTurn,

    /// <summary>A question is open (Go/Stop, nine card, two cards, president, or another popup with answers).</summary>
    Question,

    /// <summary>The hand is over and its result is shown.</summary>
    HandOver,
}

public sealed partial class TestTable
{
    private static readonly InGameState[] QuestionStates =
    [
        InGameState.InGame_Select_GOSTOP, InGameState.InGame_Select_Nine,
        InGameState.InGame_Select_Card, InGameState.InGame_Select_Presidents,
    ];

    /// <summary>
    /// Runs the table until it waits for the player: the user's turn or an open question once nothing else
    /// moves, or the hand's result. Fails, saying what is still pending, when the table stops anywhere else
    /// or does not get there within <paramref name="limitSeconds"/> of table time.
    /// </summary>
    public TableWait RunUntilWaiting(double limitSeconds = 120)
    {
        TableWait? reached = null;
        var end = Stage.Time + limitSeconds;
        while (true)
        {
            reached = Waiting();
            if (reached != null) return reached.Value;
            if (!Stage.HasPendingWork)
                throw new InvalidOperationException(
                    $"the table is stuck in {S.ingameState} (effect {S.inGameEffect}) with nothing pending and nothing to answer");
            if (Stage.Time >= end)
                throw new TimeoutException($"the table did not wait for the player within {limitSeconds} s (state {S.ingameState}): {Stage.DescribePending()}");
            Stage.Step(NextStep());
        }
    }

    /// <summary>What the table waits for now, or null while it is still moving on by itself.</summary>
    public TableWait? Waiting()
    {
        var state = S.ingameState;
        if (state == InGameState.InGame_View_Result && Hub._resultScreen!.IsShown) return TableWait.HandOver;
        if (Stage.HasPendingWork) return null;
        if (state == InGameState.InGame_User) return TableWait.UserTurn;
        if (QuestionStates.Contains(state) || OpenOverlay() != null) return TableWait.Question;
        return null;
    }

    /// <summary>An overlay shown over the table with a control to press (a popup waiting for its answer), if any.</summary>
    public SceneObject? OpenOverlay()
    {
        for (int i = 0; i < Screen.ChildCount; i++)
        {
            var child = Screen.GetChild(i);
            if (!child.ActiveSelf || child.Name is SceneNames.TableRoot) continue;
            if (child.GetComponentsInChildren<Button>().Any(b => b.IsInteractable)) return child;
        }
        return null;
    }
}
