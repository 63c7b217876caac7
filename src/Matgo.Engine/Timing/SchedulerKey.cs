namespace Matgo.Engine.Timing;

/// <summary>Run order: due time, then creation order, then position within one creation (clip events).</summary>
internal readonly record struct SchedulerKey(double Due, long Seq, int Sub, long EligibleStep) : IComparable<SchedulerKey>
{
    public int CompareTo(SchedulerKey other)
    {
        int c = Due.CompareTo(other.Due);
        if (c != 0) return c;
        c = Seq.CompareTo(other.Seq);
        return c != 0 ? c : Sub.CompareTo(other.Sub);
    }
}
