/*
 * Holds one armed answer that StrongSearch sets through Arm before each look-ahead; one instance
 * serves them all, so Arm must reset whatever the previous one left behind. Question methods go
 * through Take, which spends the answer once, and fall back to RulesPolicy after that. Shake alone
 * skips Take and relies on the flag PlayCard leaves.
 */
using Matgo.Game.Game.Bare;

namespace Matgo.Game.Game.Computer;

/// <summary>
/// The user's side of a look-ahead: the first question of the kind being decided gets the candidate answer (a play
/// also settles its shake), every other question the computer's own rules played for the user.
/// </summary>
internal sealed class FirstAnswerPolicy : IBarePolicy
{
    private ComputerQuestion _question;
    private int _answer;
    private bool _used, _shakePending;

    public void Arm(ComputerQuestion question, int answer)
    {
        _question = question;
        _answer = answer;
        _used = false;
        _shakePending = false;
    }

    private bool Take(ComputerQuestion question)
    {
        // Armed with None, as when the search decides for the computer, nothing asked here
        // matches, so RulesPolicy answers the questions that pass through Take.
        if (_used || !SameKind(question, _question)) return false;
        _used = true;
        return true;
    }

    private static bool SameKind(ComputerQuestion a, ComputerQuestion b) =>
        a == b || (IsPresident(a) && IsPresident(b));

    /// <summary>
    /// PlayOnWithPresident asks only as PresidentAtStart, so an answer armed as PresidentAfterUser
    /// is taken only because these count as one kind.
    /// </summary>
    private static bool IsPresident(ComputerQuestion q) =>
        q is ComputerQuestion.PresidentAtStart or ComputerQuestion.PresidentAfterUser or ComputerQuestion.PresidentAfterExchange;

    public int? PlayCard(MatgoGameManager engine)
    {
        if (!Take(ComputerQuestion.Play))
        {
            _shakePending = false;
            return RulesPolicy.Instance.PlayCard(engine);
        }
        _shakePending = true;
        return ComputerAnswers.Slot(_answer);
    }

    public bool? Shake(MatgoGameManager engine, int index)
    {
        if (!_shakePending) return true;
        _shakePending = false;
        return ComputerAnswers.Shakes(_answer);
    }

    public bool? TakeRight(MatgoGameManager engine, int row) =>
        Take(ComputerQuestion.TwoCard) ? _answer != 0 : RulesPolicy.Instance.TakeRight(engine, row);

    public bool? Go(MatgoGameManager engine) =>
        Take(ComputerQuestion.GoStop) ? _answer != 0 : RulesPolicy.Instance.Go(engine);

    public bool? NineAsBlood(MatgoGameManager engine) =>
        Take(ComputerQuestion.Nine) ? _answer != 0 : RulesPolicy.Instance.NineAsBlood(engine);

    public bool? PlayOnWithPresident(MatgoGameManager engine) =>
        Take(ComputerQuestion.PresidentAtStart) ? _answer != 0 : RulesPolicy.Instance.PlayOnWithPresident(engine);
}
