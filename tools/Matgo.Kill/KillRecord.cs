namespace Matgo.Kill;

/// <summary>One kill: where it was aimed, what the run reached, and what the check found.</summary>
public sealed record KillRecord(
    int Chain,
    int Index,
    Moment Aim,
    string Reached,
    int DelayMs,
    bool TriggerSeen,
    bool CameBack,
    KillCheck.Result Check,
    string LastLine);
