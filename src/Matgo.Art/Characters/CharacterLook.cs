using SkiaSharp;

namespace Matgo.Art.Characters;

/// <summary>Everything that tells one character from another: build, colours, hair, outfit and eyes.</summary>
public sealed record CharacterLook
{
    public required int Index { get; init; }

    public required string Name { get; init; }

    public required bool Male { get; init; }

    /// <summary>What the player sees, for the story writer.</summary>
    public required string Look { get; init; }

    public required string Personality { get; init; }

    public required HairStyle Hair { get; init; }

    public required Outfit Outfit { get; init; }

    public required EyeShape Eyes { get; init; }

    public required SKColor Skin { get; init; }

    public required SKColor HairColour { get; init; }

    public required SKColor Iris { get; init; }

    /// <summary>Main, second and trim colours of the outfit.</summary>
    public required SKColor Main { get; init; }

    public required SKColor Second { get; init; }

    public required SKColor Trim { get; init; }

    /// <summary>Lip colour for painted lips; transparent for a plain line mouth.</summary>
    public SKColor Lips { get; init; } = SKColors.Transparent;

    public SKColor Brows { get; init; } = SKColors.Transparent;

    public string PrefabPath => Male ? "GamePrefab/Man_" + (Index - 1) : "GamePrefab/Woman_" + (Index - 4);

    /// <summary>Layer names under the prefab, body first.</summary>
    public IReadOnlyList<string> LayerNames => Male
        ? ["_body", "_exp_Smile", "_exp_Angry"]
        : ["_body", "_exp_smile", "_exp_shy", "_exp_angry"];

    /// <summary>The face each expression layer shows, in layer order after the body.</summary>
    public IReadOnlyList<Expression> LayerExpressions => Male
        ? [Expression.Smile, Expression.Angry]
        : [Expression.Smile, Expression.Shy, Expression.Angry];
}
