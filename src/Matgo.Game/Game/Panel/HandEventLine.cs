namespace Matgo.Game.Game.Panel;

/// <summary>
/// One line of the hand's event log: who ("백회장", or nobody for the table's own news such as a drawn hand) and what
/// happened in one of their turns ("쪽, 싹쓸이 +2피").
/// </summary>
public sealed class HandEventLine
{
    /// <summary>The player it is about (0 the user, 1 the computer), <see cref="Nobody"/> for the table, or <see cref="TheWinner"/>.</summary>
    public int Player { get; internal set; }

    public const int Nobody = -1;

    /// <summary>The hand's winner, known only once the event is over (a president ends the hand for whoever holds it).</summary>
    public const int TheWinner = -2;

    /// <summary>The turn it belongs to (0 before the first turn: the deal).</summary>
    public int Turn { get; internal set; }

    public string What { get; internal set; } = "";
}
