/*
 * Plays a single tick animation over the table and hides itself again. The constructor builds the
 * disc and its sparkles in an inactive node; each call to DoAutocompleteCheckmarkAnimation
 * activates the node, resets the disc and runs one sequence that deactivates the node at the end.
 */
namespace Derevezir.Game;

/// <summary>The tick that swells over the table when the game starts to finish itself.</summary>
public sealed class AutocompleteCheckmark : Component
{
    private const float DiscRem = 64;
    private const float RimRem = 1.5f;
    private const float SmallScale = 0.75f;
    private const float FullScale = 1.75f;
    private const float FadeSeconds = 0.8f;
    private const float SparklesAt = 0.4f;
    private const float HoldSeconds = 0.2f;
    private const float EndPauseSeconds = 0.1f;

    private readonly SparkleBurst _autocompleteCheckmarkParticles;
    private readonly Box _disc;
    private Sequence? _autocompleteCheckmarkSequence;

    public AutocompleteCheckmark()
    {
        _autocompleteCheckmarkParticles = Node.AddChild(new SparkleBurst(count: 28, reachRem: 190, sizeRem: 26));
        _disc = Kit.Medallion(Icons.Check, Tone.Ivory, DiscRem).Outlined(Palette.OnIvory, RimRem);
        Node.AddChild(_disc).Anchored(AnchorLayout.Anchor.Center, DiscRem, DiscRem);
        // The tick only decorates, so presses must pass through it to whatever lies below.
        Node.Group.BlocksInput = false;
        Node.SetActive(false);
    }

    public void DoAutocompleteCheckmarkAnimation()
    {
        // A second call may interrupt the first halfway, so the old sequence is killed and the
        // disc's alpha and scale are set afresh.
        _autocompleteCheckmarkSequence?.Kill();
        Node.SetActive(true);
        _disc.Node.Group.Alpha = 0;
        _disc.Node.LocalScale = new Vector3(SmallScale);
        // Runs 0.8 s in, 0.2 s held, 0.8 s out and 0.1 s of pause, 1.9 s in all. The sparkles
        // start at 0.4 s, halfway through the swelling, as the disc grows from 48 to 112 rem.
        _autocompleteCheckmarkSequence = Tween.Sequence()
            .Append(_disc.FadeTo(1, FadeSeconds))
            .Join(_disc.ScaleTo(FullScale, FadeSeconds))
            .InsertCallback(SparklesAt, _autocompleteCheckmarkParticles.Play)
            .AppendInterval(HoldSeconds)
            .Append(_disc.FadeTo(0, FadeSeconds))
            .Join(_disc.ScaleTo(SmallScale, FadeSeconds))
            .AppendInterval(EndPauseSeconds)
            .Ease(Ease.InOutQuad)
            .OnComplete(() => Node.SetActive(false));
    }
}
