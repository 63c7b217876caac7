/*
 * Turns each display call into one line of text, the method name followed by its arguments in
 * order, and appends it to Calls without drawing anything.
 */
using Matgo.Game.Game;

namespace Matgo.Game.Tests.Scoring;

/// <summary>A score display that records what the rules pushed to it.</summary>
public sealed class RecordingCountDisplay : ICardCountDisplay
{
    /// <summary>
    /// Nothing here clears the list, so a test of a single step must compare against the count it
    /// had before that step.
    /// </summary>
    public List<string> Calls { get; } = new();

    public void CardCountInfo_Init(int who) => Calls.Add($"CardCountInfo_Init({who})");
    public void cardCountUpdate(int bless, int ten, int five, int blood) => Calls.Add($"cardCountUpdate({bless}, {ten}, {five}, {blood})");
    public void ScoreUpdate(int who, int goCount, int score, long multi) => Calls.Add($"ScoreUpdate({who}, {goCount}, {score}, {multi})");
    public void playInfoShakeUpdate(int who, int shake) => Calls.Add($"playInfoShakeUpdate({who}, {shake})");
    public void playInfoFuckUpdate(int who, int fuck) => Calls.Add($"playInfoFuckUpdate({who}, {fuck})");
    public void playInfoNagariUpdate(int who, int nagari) => Calls.Add($"playInfoNagariUpdate({who}, {nagari})");
    public void myMoneyUpdate(int who) => Calls.Add($"myMoneyUpdate({who})");
}
