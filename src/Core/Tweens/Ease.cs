namespace QS;

/// <summary>The standard ways for a tween to speed up and slow down. Saved games hold these numbers.</summary>
public enum Ease
{
    /// <summary>Plays as the default, <see cref="OutQuad"/>.</summary>
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    Flash,
    InFlash,
    OutFlash,
    InOutFlash,

    /// <summary>Kept for the saved games that carry it; plays evenly.</summary>
    InternalZero,

    /// <summary>Kept for the saved games that carry it; plays evenly.</summary>
    InternalCustom,
}
