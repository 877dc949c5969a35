/*
 * Draws a strip with a clock along the top of the screen. The first SetShowing builds it, and
 * later calls only switch the same node on or off. The layout and GetHeightBelowSafeArea use the
 * same rounded height, so the room that callers leave matches what is drawn.
 */
using System.Globalization;

namespace Derevezir.Platform.Local;

/// <summary>The status bar as a slim strip with the clock, over everything else along the top of the window.</summary>
public sealed class LocalStatusBar : INativeStatusBarManager
{
    private const float HeightPoints = 22;

    private Node? _bar;

    private static float Height => MathF.Round(HeightPoints * Screen.Density);

    public void Init(bool initialIsShowing) => SetShowing(initialIsShowing);

    public bool IsShowing() => _bar is { ActiveSelf: true };

    public float GetHeightBelowSafeArea() => Height;

    public void SetShowing(bool show)
    {
        _bar ??= Scenes.Persistent.AddChild(new Node("StatusBar", new Strip()).With(new Canvas(int.MaxValue)));
        _bar.SetActive(show);
    }

    private sealed class Strip : Component, ILayout
    {
        private const float FontPoints = 13;
        private const float MarginPoints = 14;

        private readonly Label _clock;
        /// <summary>
        /// No minute of the day is -1, so the first update always sets the text.
        /// </summary>
        private int _shownMinute = -1;

        public Strip()
        {
            Node.Add(new Image(Color.Hex(0x0B1F17, 0.82f)) { CatchesInput = false });
            _clock = Node.AddChild(new Label { Weight = FontWeight.Medium, Alignment = TextAlignment.Left, CatchesInput = false });
        }

        public void DoLayout()
        {
            var margin = MarginPoints * Screen.Density;
            Node.PlaceFromTopLeft(0, 0, Screen.Width, Height);
            _clock.Node.PlaceFromTopLeft(margin, 0, Screen.Width - 2 * margin, Height);
            _clock.FontSize = FontPoints * Screen.Density;
        }

        /// <summary>
        /// Refreshes the clock as soon as the strip is enabled, so that it does not reappear with
        /// an old time.
        /// </summary>
        protected override void OnEnabled() => OnUpdate();

        protected override void OnUpdate()
        {
            var now = Clock.Now;
            // Minutes since midnight, so 14:05:30 gives 845. The text is formatted again only when
            // this number changes.
            var minute = (int)now.TimeOfDay.TotalMinutes;
            if (minute != _shownMinute)
            {
                _shownMinute = minute;
                _clock.Text = now.ToString("t", CultureInfo.CurrentCulture);
            }
        }
    }
}
