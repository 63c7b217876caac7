/*
 * Walks both strings in step, comparing digit runs as numbers and other characters by code unit.
 */
namespace Matgo.ArtTool;

/// <summary>Orders "Card/2" before "Card/10": runs of digits compare by value.</summary>
internal sealed class NaturalOrder : IComparer<string>
{
    public static readonly NaturalOrder Instance = new();

    public int Compare(string? x, string? y)
    {
        if (x is null || y is null) return string.CompareOrdinal(x, y);
        int i = 0, j = 0;
        while (i < x.Length && j < y.Length)
        {
            if (char.IsAsciiDigit(x[i]) && char.IsAsciiDigit(y[j]))
            {
                int si = i, sj = j;
                while (i < x.Length && char.IsAsciiDigit(x[i])) i++;
                while (j < y.Length && char.IsAsciiDigit(y[j])) j++;
                // Without leading zeros the longer run is the larger number, so no parsing is
                // needed and long runs cannot overflow. "007" and "7" count as equal.
                var a = x[si..i].TrimStart('0');
                var b = y[sj..j].TrimStart('0');
                if (a.Length != b.Length) return a.Length - b.Length;
                var c = string.CompareOrdinal(a, b);
                if (c != 0) return c;
            }
            else
            {
                if (x[i] != y[j]) return x[i] - y[j];
                i++;
                j++;
            }
        }

        // One string is used up here; the one with characters left sorts later.
        return (x.Length - i) - (y.Length - j);
    }
}
