using System.Numerics;

namespace Matgo.Game.Scenes.Table;

/// <summary>
/// Where the table's parts sit on the reference canvas (1440 x 2560, origin bottom-left, y up). The rules place
/// cards in their parent areas' local coordinates; these numbers place the areas and everything around them:
/// the user's hand along the bottom, the opponent's small row of card backs under its captures at the top,
/// the floor between, and the draw pile, gauge and next card in the band across the middle of the floor.
/// </summary>
public static class TableLayout
{
    public static readonly Vector2 Canvas = new(1440, 2560);
    public static readonly Vector2 Centre = Canvas / 2;

    // ---- parent areas (their pivots, canvas coordinates) ----

    /// <summary>The user's hand area: pivot at the bottom centre, so the slots' y is their height on screen.</summary>
    public static readonly Vector2 HandHeroPivot = new(720, 0);

    /// <summary>
    /// The opponent's hand area is drawn small at the left of the strip between the floor and its captures
    /// (slot row y -182 at canvas y 2268): the right of that strip is kept for the blood pile, which grows
    /// down by a row every 12 cards. Its deal point (0, 30 - H/2) falls just left of the floor's top rows.
    /// </summary>
    public const float HandEnemyScale = 0.42f;
    public static readonly Vector2 HandEnemyPivot = new(320, 2344.4f);

    /// <summary>Capture areas: the pile places (x, 75) and (x, -90) of the areas are the rules' floor places.</summary>
    public static readonly Vector2 EatHeroPivot = new(720, 750);
    public static readonly Vector2 EatEnemyPivot = new(720, 2550);
    public static readonly Vector2 AreaSize = new(1440, 400);

    /// <summary>The x of the kwang, ten, five and blood columns, and each player's pile y, in the capture areas.</summary>
    public static readonly float[] PileColumnX = [-655, -423, -110, 230];
    public static readonly float[] PileY = [75, -90];

    // ---- the middle band of the floor ----
    public static readonly Vector2 DrawPile = new(720, 1650);
    public const float DrawPileScale = 0.7f;
    public static readonly Vector2 Shuffle = new(720, 1650);
    /// <summary>The gauge; the big-chance marker (and then the readout) lies over it once it is full.</summary>
    public static readonly Vector2 Gauge = new(330, 1640);
    public const float GaugeScale = 0.8f;
    public static readonly Vector2 BigChance = new(330, 1648);
    public const float BigChanceScale = 0.72f;
    public static readonly Vector2 NextCard = new(1040, 1645);
    public static readonly Vector2 NextCardPanel = new(300, 230);
    /// <summary>The mission button, at the right end of the band, past the next card.</summary>
    public static readonly Vector2 MissionButton = new(1330, 1715);
    public static readonly Vector2 MissionButtonSize = new(180, 110);

    /// <summary>How to play, under the mission button.</summary>
    public static readonly Vector2 HowToButton = new(1330, 1585);

    // ---- score displays ----
    public static readonly Vector2 HeroPlate = new(1290, 360);
    public static readonly Vector2 HeroPlateSize = new(284, 690);
    public static readonly Vector2 EnemyPlate = new(750, 2271);
    public static readonly Vector2 EnemyPlateSize = new(280, 190);

    /// <summary>The opponent's badges, right of its plate, under the lowest row its blood pile can reach.</summary>
    public static readonly Vector2 EnemyBadges = new(1165, 2221);
    public static readonly Vector2 EnemyBadgesSize = new(530, 90);

    /// <summary>A count badge sits on the lower left of its pile's first card.</summary>
    public static readonly Vector2 CountOffset = new(-32, -64);
    public static readonly Vector2 CountSize = new(84, 46);

    /// <summary>Canvas point of a pile column's first card for a player.</summary>
    public static Vector2 PileStart(int player, int column)
    {
        var pivot = player == 0 ? EatHeroPivot : EatEnemyPivot;
        return new Vector2(pivot.X + PileColumnX[column], pivot.Y + PileY[player]);
    }

    // ---- the hand's result ----
    public static readonly Vector2 ResultPanel = new(720, 1540);
    public static readonly Vector2 ResultPanelSize = new(1120, 600);
}
