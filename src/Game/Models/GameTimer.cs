/*
 * Adds up the seconds of play in a single double, which is also all that is saved, since the class
 * opts members into the JSON one by one.
 */
using Newtonsoft.Json;

namespace Derevezir.Game;

/// <summary>The time for which one game has been played.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameTimer
{
    [JsonProperty]
    private double _time;

    public TimeSpan Time => TimeSpan.FromSeconds(_time);

    public static string ToGameTimeString(TimeSpan time) => StringUtil.FormatTime(time);

    public void SetTime(TimeSpan time) => _time = time.TotalSeconds;

    public GameTimer Copy() => new() { _time = _time };

    public void Reset() => _time = 0;

    public void Update(double deltaTime) => _time += deltaTime;
}
