namespace Matgo.Game.Game;

/// <summary>The parent areas of the table that card objects live under.</summary>
public enum TableArea
{
    Floor = 0,
    Throw = 1,
    HandHero = 2,
    HandEnemy = 3,
    EatHero = 4,
    EatEnemy = 5,
}

public static class TableAreas
{
    /// <summary>The hand area of a player (0 the user).</summary>
    public static TableArea Hand(int player) => player == 0 ? TableArea.HandHero : TableArea.HandEnemy;

    /// <summary>The capture area of a player (0 the user).</summary>
    public static TableArea Eat(int player) => player == 0 ? TableArea.EatHero : TableArea.EatEnemy;
}
