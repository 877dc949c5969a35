/*
 * Builds the tween that carries a card from where it lay at construction to its end point. Along
 * picks the shape, and Curve turns a list of waypoints into movement. The start is read once, so a
 * new object is needed for each flight, made before the card sets off.
 */
using static Derevezir.Klondike.CardMoveAnimation;

namespace Derevezir.Game;

/// <summary>The showy ways for one card to fly from where it is to <paramref name="end"/>. Offsets are in rem.</summary>
internal sealed class EndOfGamePaths(Node card, Vector3 end, float duration)
{
    private const int RandomPoints = 5;

    private readonly Vector3 _start = card.Position;

    public Tween Along(CardTranslationPath path) => path switch
    {
        CardTranslationPath.StockCompleteBurst => DoStockCompleteBurstAnimation(),
        CardTranslationPath.Loop => DoLoopAnimation(),
        CardTranslationPath.Twirl => DoTwirlAnimation(),
        CardTranslationPath.Bounce => DoBounceAnimation(),
        CardTranslationPath.Heart => DoHeartAnimation(),
        CardTranslationPath.Random => DoRandomAnimation(),
        _ => throw new ArgumentOutOfRangeException(nameof(path), path, null),
    };

    private Tween DoStockCompleteBurstAnimation()
    {
        return Curve(duration, _start, Arc(0.25f, 60, -530), Arc(0.5f, 80, -550), Arc(0.75f, 60, -530), end);

        // Height is measured from the end point, not from the start as in OnTheWay, and z is taken
        // as it stands.
        Vector3 Arc(float across, float upRem, float z) => new(float.Lerp(_start.X, end.X, across), end.Y + DeviceUtil.Rem(upRem), z);
    }

    private Tween DoLoopAnimation() => Curve(
        duration,
        _start,
        OnTheWay(1 / 5f, -100, 1 / 6f),
        OnTheWay(2 / 3f, 0, 2 / 6f),
        OnTheWay(1 / 2f, 100, 3 / 6f),
        OnTheWay(1 / 4f, 0, 4 / 6f),
        OnTheWay(1 / 2f, -100, 5 / 6f),
        end);

    private Tween DoTwirlAnimation() => Curve(duration, _start, OnTheWay(0.25f, -60, 0.25f), OnTheWay(0.75f, 60, 0.75f), end);

    private Sequence DoBounceAnimation()
    {
        // Zero across keeps the start's X, so the floor lies 60 rem to its right and 120 below,
        // wherever the end is.
        var floor = OnTheWay(0, -120, 1 / 3f) + Vector3.UnitX * DeviceUtil.Rem(60);
        var rebound = OnTheWay(0, -20, 2 / 3f) + Vector3.UnitX * DeviceUtil.Rem(100);
        return Tween.Sequence()
            .Append(Curve(duration / 4, _start, floor))
            .Append(Curve(duration * 3 / 4, floor, rebound, end));
    }

    private Sequence DoHeartAnimation()
    {
        // Each of the five parts lasts half the duration, so a duration of 2 gives a flight of 5
        // seconds.
        return Tween.Sequence().Append(Point()).Append(Lobes()).Append(Point()).Append(Lobes()).Append(Point());

        Sequence Point() => Tween.Sequence().Append(card.MoveTo(At(4, -200), duration / 4)).Append(card.MoveTo(end, duration / 4));

        // The eighths count down, so the lobes run from the end's side back to the start.
        Tween Lobes() => Curve(duration / 2, At(7, 80), At(6, 100), At(5, 80), At(4, 0), At(3, 80), At(2, 100), At(1, 80), At(0, 0));

        Vector3 At(int eighths, float upRem) => OnTheWay(eighths / 8f, upRem, 0) with { Z = 0 };
    }

    private Tween DoRandomAnimation()
    {
        return Curve(duration, [_start, .. Enumerable.Range(0, RandomPoints).Select(_ => Anywhere()), end]);

        Vector3 Anywhere() => new(
            _start.AsVector2() + QSVector.FromRem(Rng.Range(-200f, 600), Rng.Range(-600f, 200)),
            DeviceUtil.Rem(Rng.Range(-1000f, -10)));
    }

    /// <summary>
    /// Only X and Z are blended towards the end; height is an offset from the start. From X 100 to
    /// X 500, 0.25 across gives 200.
    /// </summary>
    private Vector3 OnTheWay(float across, float upRem, float depth) =>
        new(float.Lerp(_start.X, end.X, across), _start.Y + DeviceUtil.Rem(upRem), float.Lerp(_start.Z, end.Z, depth));

    private Tween Curve(float seconds, params Vector3[] waypoints) => card.MoveAlong(waypoints, seconds);
}
