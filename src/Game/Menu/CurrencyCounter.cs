/*
 * Shows a balance that it reads afresh through a delegate each time. The count that it keeps is
 * the figure last shown, and AnimateCoinCount compares it with the balance to choose between
 * counting up and showing the new figure at once.
 */
using System.Globalization;

namespace Derevezir.Game;

/// <summary>One balance of the currency bar: its emblem, and a figure that can count up.</summary>
public sealed class CurrencyCounter : Row
{
    private const float PauseSeconds = 0.27f;
    private const float CountSeconds = 0.5f;
    private const float MinFigureRem = 54;

    private readonly Func<double> _getBalance;
    private readonly VeltraneText _text = Kit.Text(Phrase.Empty, TypeScale.Button, Palette.OnFelt).Centered();
    private long _count;
    private Tween? _countUp;

    public CurrencyCounter(string art, Func<double> getBalance)
        : base(Space.Tiny)
    {
        _getBalance = getBalance;
        this.Filled(Palette.Glass, Radius.Full).Outlined(Palette.OnFelt.Faded(0.22f)).Padded(Space.Tiny, 0, Space.Medium, 0)
            .Tall(CurrencyBar.ItemRem);
        Add(Kit.Picture(art, 30, 30), _text.AtLeast(width: MinFigureRem));
    }

    /// <summary>Shows the balance at once.</summary>
    public void Refresh()
    {
        var balance = _getBalance();
        // The text keeps any fraction but the count drops it: 12.5 is shown as 12.5 and counts as
        // 12.
        _count = (long)balance;
        _text.SetText(balance.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>It never counts down: a lower balance is shown at once.</summary>
    public void AnimateCoinCount()
    {
        // A count that is cut short leaves its last figure behind, and the new one goes on from
        // there.
        _countUp?.Kill();
        var total = (long)_getBalance();
        if (_count >= total)
        {
            Refresh();
            return;
        }

        // Ending with Refresh reads the balance again, so a change during the count, or a
        // fraction, still shows.
        _countUp = Tween.Sequence()
            .AppendInterval(PauseSeconds)
            .Append(Tween.To(() => _count, ShowOnTheWay, total, CountSeconds))
            .OnComplete(Refresh)
            .OnKill(() => _text.Node.LocalScale = Vector3.One)
            .For(Node);
        HapticsManager.TriggerMoneyHaptic();
    }

    private void ShowOnTheWay(long count)
    {
        _count = count;
        _text.SetText(count.ToString(CultureInfo.InvariantCulture));
    }
}
