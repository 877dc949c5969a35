/*
 * Samples a spline through the points at ten steps per segment and stores the running length at
 * each sample. PointAt searches those lengths to turn a fraction of the whole length into a sample
 * number, which AtSample evaluates.
 */
namespace Derevezir.Engine;

/// <summary>A smooth path through waypoints, travelled at an even speed.</summary>
public sealed class CatmullRomPath
{
    private const int SamplesPerSegment = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public CatmullRomPath(Vector3 start, IReadOnlyList<Vector3> waypoints)
    {
        // Drops a first waypoint within 0.01 of the start, but never the only one, so a segment
        // remains.
        var startsThere = waypoints.Count > 1 && Vector3.DistanceSquared(waypoints[0], start) < 1e-4f;
        _points = startsThere ? [.. waypoints] : [start, .. waypoints];
        _distances = new float[(_points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < _distances.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
        }
    }

    /// <summary>The point at a fraction of the path's length.</summary>
    public Vector3 PointAt(float fraction)
    {
        // A negative fraction gives the start; one of 1 or more falls through the loop to the last
        // point.
        var distance = Math.Max(fraction, 0) * _distances[^1];
        for (var i = 1; i < _distances.Length; i++)
        {
            if (distance < _distances[i])
            {
                // With lengths 2 and 4 at samples 4 and 5, distance 3 gives sample 4.5.
                return AtSample(i - (_distances[i] - distance) / (_distances[i] - _distances[i - 1]));
            }
        }

        return _points[^1];
    }

    private Vector3 AtSample(float sample)
    {
        // The last sample would open a segment past the end; the cap keeps it in the final one,
        // with t at 1.
        var segment = Math.Min((int)(sample / SamplesPerSegment), _points.Length - 2);
        var t = sample / SamplesPerSegment - segment;
        var (from, to) = (_points[segment], _points[segment + 1]);
        // At either end the missing neighbour is mirrored, which makes the slope there simply to -
        // from.
        var before = segment > 0 ? _points[segment - 1] : 2 * from - to;
        var after = segment + 2 < _points.Length ? _points[segment + 2] : 2 * to - from;
        var slopes = (1 - t) * (to - before) / 2 - t * (after - from) / 2;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * (1 - t) * slopes;
    }
}
