using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>The four cards of a president's month, as both president popups show them.</summary>
public static class PresidentCards
{
    /// <summary>Shows cards 4 (month - 1) + k in the four images and returns month - 1 (0 with an error line for no month).</summary>
    public static int Show(Image?[] images, int month)
    {
        if (month is < 1 or > 12)
        {
            Log.Error("president month " + month + " is not a month; month 1 is shown");
            month = 1;
        }
        int index = month - 1;
        for (int k = 0; k < images.Length && k < 4; k++) TableStore.CardFace(images[k], 4 * index + k);
        return index;
    }
}
