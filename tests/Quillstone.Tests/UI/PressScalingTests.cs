/*
 * Checks that a button settles its press effect when it starts and keeps it after the
 * configuration arrives. One button is placed before startup finishes and one after; both are
 * pressed the same way and their scales compared.
 */
namespace QS.Tests;

public sealed class PressScalingTests
{
    [Fact]
    public void A_button_keeps_the_press_effect_that_remote_configuration_gave_it_when_it_started()
    {
        using var app = FrameworkFixture.Prepare("""{"design_updates_button_size": true}""").Start();
        // Otherwise the privacy popup would lie over the buttons and take the presses.
        QSM.Get.SetHasAcceptedPrivacyPolicy();
        Node canvas = Scenes.Persistent.AddChild(new Canvas());
        var early = Place(Kit.PrimaryButton("OK", null));
        app.FinishStartup();
        Assert.Equal(1, ScaleWhilePressed(early));

        // Removed so that it cannot take the press meant for the second button, which is placed on
        // the same canvas.
        early.Destroy();
        Assert.Equal(0.96f, ScaleWhilePressed(Place(Kit.PrimaryButton("OK", null))), 0.001f);

        Node Place(Component button)
        {
            canvas.AddChild(button).Node.Size = new Vector2(100, 50);
            // Lets the button start, the moment at which its effect is fixed.
            app.Host.Step(2);
            return button.Node;
        }

        float ScaleWhilePressed(Node button)
        {
            app.Host.PointerDown(button.WorldRect.Center);
            app.Host.Wait(0.1f);
            // Read before the release, because the scale returns afterwards.
            var scale = button.LocalScale.X;
            app.Host.PointerUp(button.WorldRect.Center);
            return scale;
        }
    }
}
