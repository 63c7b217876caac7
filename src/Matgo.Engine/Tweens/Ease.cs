namespace Matgo.Engine.Tweens;

/// <summary>Easing curves: the Penner set plus <see cref="Flash"/>. <see cref="Eases.Evaluate"/> applies them.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,

    /// <summary>Alternates between start and end (five straight runs: there, back, there, back, there); ends at the end.</summary>
    Flash,
}
