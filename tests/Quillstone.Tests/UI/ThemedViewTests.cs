/*
 * Tests how themed labels, images and buttons settle their colours, font sizes and corners on a
 * running headless framework. The base class starts the app for each test and supplies Show, which
 * adds a view under Root, sets its size in pixels and steps the host twice, so layout and fitting
 * have run before the first assertion. Later changes are moved on with Host.Step or Host.Wait
 * where they need time. Problems left in the log fail the test when it is disposed.
 */
namespace QS.Tests;

public sealed class ThemedViewTests : UiTest
{
    private const string LongText = "The quick brown fox jumps over the lazy dog, and then does it once again";

    /// <summary>
    /// The settings change alone recolours nothing: after a step the text is still light. The dark
    /// colours arrive when the stage loses focus and regains it, and a view hidden at that moment
    /// has them once it is shown.
    /// </summary>
    [Fact]
    public void Dark_mode_is_noticed_on_regaining_focus_and_reaches_hidden_views_too()
    {
        var text = Show(Kit.Label("OK"), 100, 40);
        var button = Show(Kit.PrimaryButton("OK", null), 100, 40);
        var hidden = Root.AddChild(Kit.Shape(Palette.Surface).Shown(false));

        App.Platform.Settings.Change("""{"device": {"darkMode": true}}""");
        Host.Step();
        Assert.Equal(Palette.Text.Light, text.GetTextComponent().Color);

        Host.Stage.SetFocused(false);
        Host.Stage.SetFocused(true);
        hidden.Shown(true);
        Assert.Equal(Palette.Text.Dark, text.GetTextComponent().Color);
        Assert.Equal(Palette.Primary.Dark, button.Node.Graphic?.Tint);
        Assert.Equal(Palette.Surface.Dark, hidden.Image.Color);
    }

    [Fact]
    public void One_line_shrinks_in_proportion_and_an_override_beats_it()
    {
        var text = Kit.Label(Phrase.Literal(LongText));
        var (label, nominal) = (text.GetTextComponent(), text.GetVeltraneFontSize());
        var natural = text.GetDesiredWidth(40, default);
        Show(text, natural * 0.75f, 40);
        Assert.Equal(nominal * 0.75f, label.FontSize, 0.01f);
        // The desired width stays natural although the label is now drawn smaller. If it followed
        // the shrunken size, a layout that asked again would shrink the text further.
        Assert.Equal(natural, text.GetDesiredWidth(40, default));

        text.SetFontSizeOverride(-5);
        Host.Step();
        Assert.Equal(0, label.FontSize);

        // With the override gone and a text that fits, the size returns to nominal and does not
        // grow past it to fill the box.
        text.ClearFontSizeOverride();
        text.SetText("Short");
        Host.Step();
        Assert.Equal(nominal, label.FontSize);
    }

    [Fact]
    public void Wrapped_text_takes_the_largest_whole_size_that_fits()
    {
        var label = Show(Kit.Body(Phrase.Literal(LongText)), 160, 50).GetTextComponent();

        // The size is pinned from both sides: its wrapped height stays within 50, and a size one
        // larger would pass 50.
        Assert.Equal(MathF.Floor(label.FontSize), label.FontSize);
        Assert.True(label.GetPreferredSize(160).Y <= 50);
        Assert.True(label.GetPreferredSizeAt(label.FontSize + 1, 160).Y > 50);
    }

    [Fact]
    public void A_text_fits_itself_again_when_the_rem_or_its_wrapping_changes_in_a_box_that_keeps_its_size()
    {
        var text = Show(Kit.Label("OK"), 200, 40);
        var label = text.GetTextComponent();
        var before = label.FontSize;
        // This changes the rem but not the box, which was given in pixels, so the refit cannot
        // rely on the node changing its size.
        Host.Resize(new Vector2(828, 1600));
        Host.Step();
        Assert.Equal(new Vector2(200, 40), text.Node.Size);
        Assert.NotEqual(before, text.GetVeltraneFontSize());
        Assert.Equal(text.GetVeltraneFontSize(), label.FontSize);

        var wrapping = Show(Kit.Label(Phrase.Literal(LongText)), 160, 50);
        var shrunk = wrapping.GetTextComponent().FontSize;
        wrapping.SetWordWrapping(true);
        Host.Step();
        var wrapped = wrapping.GetTextComponent();
        Assert.NotEqual(shrunk, wrapped.FontSize);
        Assert.True(wrapped.GetPreferredSize(160).Y <= 50);
    }

    [Fact]
    public void A_plain_label_is_localised_and_then_fitted()
    {
        var label = new Label();
        label.Node.With(new TextSizer(label, TypeScale.Title), new TextLocalizer(label, "TryAgain"));
        Show(label, 60, 40);
        Host.Step();

        Assert.Equal("Try again", label.Text);
        Assert.InRange(label.RenderedSize.X, 50, 60);
    }

    [Fact]
    public void A_fitted_label_asks_for_its_full_size_and_does_not_answer_for_an_old_text()
    {
        var label = new Label("Klondike");
        var sizer = Show(label.Node.Add(new TextSizer(label, TypeScale.Title)), 40, 40);
        var full = label.GetPreferredSizeAt(TypeScale.Title.Rem, 1000).X;
        Assert.InRange(label.RenderedSize.X, 30, 40);
        // The second argument caps the answer: without one the full width comes back, with 50 the
        // answer is 50, although the label is drawn within 40.
        Assert.Equal((full, 50), (sizer.GetDesiredWidth(40, default), sizer.GetDesiredWidth(40, 50f)));

        label.Text = "Klondike solitaire";
        var longer = sizer.GetDesiredWidth(40, default);
        Assert.True(longer > full);

        // A larger window makes a larger rem, and the fit and the answers follow it.
        Host.Resize(new Vector2(414 * 1.25f, 1200));
        Assert.Equal(longer * 1.25f, sizer.GetDesiredWidth(40, default), 1f);
        Assert.InRange(label.RenderedSize.X, 30, 40);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1.15, true)]
    public void The_magnified_design_follows_the_system_font_scale(double scale, bool magnified)
    {
        // Triple braces mark the inserted value, and the two braces after it close the JSON
        // objects. Invariant formatting keeps 1.15 from being written as 1,15, which would break
        // the JSON.
        App.Platform.Settings.Change(FormattableString.Invariant($$$"""{"device": {"fontScale": {{{scale}}}}}"""));
        Assert.Equal(magnified, PreferredUISizes.ShouldShowMagnifiedUI());
    }

    /// <summary>
    /// In a box of 100 by 40 the circle takes half the shorter side (20), the horizontal pill half
    /// the height (20) and the vertical pill half the width (50).
    /// </summary>
    [Theory]
    [InlineData(CornerType.Rectangle, 0)]
    [InlineData(CornerType.Round, 16)]
    [InlineData(CornerType.Circle, 20)]
    [InlineData(CornerType.HorizontalPill, 20)]
    [InlineData(CornerType.VerticalPill, 50)]
    public void Corners_follow_their_type_and_the_size(CornerType type, float radius)
    {
        var image = new VeltraneImage();
        image.SetCornerType(type);

        Assert.Equal(new CornerRadii(radius, radius, radius, radius), Show(image, 100, 40).Image.Radii);
    }

    [Fact]
    public void A_running_corner_animation_is_not_disturbed_by_a_second()
    {
        var image = Show(new VeltraneImage(), 100, 100);
        image.SetCornerType(CornerType.Custom);
        image.AnimateRoundedCornersForCustomType(new Vector4(1, 2, 3, 4), 0.2f);
        image.AnimateRoundedCornersForCustomType(Vector4.Zero, 0.3f);
        image.SetSprite(Sprite.Load(Icons.Star));
        // The wait outlasts both durations, so if the second call had taken over, the radii would
        // be zero by now.
        Host.Wait(0.4f);

        Assert.Equal(new CornerRadii(1, 2, 3, 4), image.Image.Radii);
        Assert.Equal(Icons.Star, image.Image.Sprite?.Name);
    }

    [Fact]
    public void A_plain_image_takes_grey_a_gradient_and_a_new_radius_only_at_its_next_refresh()
    {
        var plain = Show(new VeltraneImage(), 100, 40);
        plain.SetGrayscale(0.5f);
        plain.SetGradientColors(Palette.Gold, null, null, null);
        plain.SetUseGradient(true);
        Assert.Equal((0f, (Gradient?)null), (plain.Image.Grayscale, plain.Image.Gradient));
        plain.Refresh();
        Assert.Equal(0.5f, plain.Image.Grayscale);
        Assert.Equal(new Gradient(Palette.Gold, Color.White, Color.White, Color.White), plain.Image.Gradient);

        // A rounded one already has its corner style, so grey reaches it at once; a radius still waits.
        var round = Show(new VeltraneImage(), 100, 40);
        round.SetCornerType(CornerType.Round);
        round.SetGrayscale(2);
        round.SetCornerRadius(4);
        // A grey of 2 is limited to 1, and the radius is still the 16 of Round until the refresh
        // brings 4.
        Assert.Equal((1f, (CornerRadii)16), (round.Image.Grayscale, round.Image.Radii));
        round.Refresh();
        Assert.Equal((CornerRadii)4, round.Image.Radii);
    }

    [Fact]
    public void A_button_keeps_the_tint_it_was_built_with_until_its_colours_are_written()
    {
        var node = new Node("Built").With(new Image { Tint = Color.Black });
        var colors = node.Add(new ButtonColor(node.Add(new Button())));
        Show(node.Get<Image>()!, 100, 40);
        Assert.Equal(Color.Black, node.Graphic?.Tint);

        colors.UpdateColors(Palette.Primary, Palette.Primary, Palette.Primary, Palette.Primary, Palette.Primary);
        Assert.Equal(Palette.Primary.Light, node.Graphic?.Tint);
        Assert.Equal(new Color(1, 0, 1, 1), new VeltraneColor().GetColor());
    }

    [Fact]
    public void Coming_back_to_the_app_clears_the_keys_from_a_control_that_derives_its_pressed_colour()
    {
        var button = Show(Kit.PrimaryButton("OK", null), 100, 40);
        button.Node.Add(new Overlay(button.Colors));
        var field = Show(new TextField(), 100, 40);
        // The first holder sits on its own node and keeps the keys; the second sits on the button
        // that has the overlay, and loses them when focus returns.
        foreach (var (holder, cleared) in (ReadOnlySpan<(IKeyboardTarget, bool)>)[(field, false), (button.Node.Add(new TextField()), true)])
        {
            Input.KeyboardTarget = holder;
            Host.Stage.SetFocused(false);
            Host.Stage.SetFocused(true);
            Assert.Equal(cleared, Input.KeyboardTarget is null);
        }
    }

    /// <summary>
    /// The shift is 0.15: 0.5 rises to 0.65, and 0.9 falls to 0.75 because 1.05 would pass 1. With
    /// an image overlay 0.9 rises to 1.05 all the same.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 0.65f)]
    [InlineData(0.9f, false, 0.75f)]
    [InlineData(0.9f, true, 1.05f)]
    public void An_overlay_shifts_the_pressed_brightness_whichever_way_has_room(float value, bool hasImage, float pressed)
    {
        var button = Kit.PrimaryButton("OK", null);
        button.SetTone(new Tone(VeltraneColor.New(value, value / 2, 0, 1), Palette.Text));
        button.Node.Add(new Overlay(button.Colors, hasImageOverlay: hasImage));
        Host.PointerDown(Show(button, 100, 40).Node.WorldRect.Center);
        Host.Wait(0.2f);

        Assert.Equal(pressed, button.Node.Graphic?.Tint.R ?? 0, 0.001f);
        // Green starts at half of red and must stay so, 0.325 beside 0.65: the brightness moves
        // and the hue is kept.
        Assert.Equal(pressed / 2, button.Node.Graphic?.Tint.G ?? 0, 0.001f);
    }

    [Fact]
    public void An_unknown_key_is_logged()
    {
        Assert.Equal("NoSuchKey", LocalizationManager.GetString("NoSuchKey"));
        // Taking the problems also clears the log; otherwise the expected warning would fail the
        // test in Dispose.
        Assert.Equal(["Warning: there is no entry for: NoSuchKey"], TakeProblems());
    }
}
