namespace Matgo.Sim;

/// <summary>What plays the hands: the bare table here; a headless stage running the real scene can slot in.</summary>
public interface ISimDriver
{
    string Name { get; }

    /// <summary>The two accounts (0 the user, 1 the computer) the hands and the settlement move money between.</summary>
    long[] Money { get; }

    /// <summary>Plays hand <paramref name="hand"/> to its end with its own random numbers.</summary>
    HandResult PlayHand(int hand, ulong seed);

    /// <summary>Counts of every rules event over the run.</summary>
    long[] EventCounts { get; }

    /// <summary>A plain-text picture of the table as it stands.</summary>
    string DumpTable();

    /// <summary>The first failed check (with a dump of the table), or null.</summary>
    string? Failure { get; }
}
