using Matgo.Engine.Logging;

namespace Matgo.Game.Ads;

// The break between hands: a card with a tip or a line of the cast, closing by itself after three seconds and
// closable after one. What follows it (the next hand, the menu) waits for it to close.
public sealed partial class AdsManager
{
    public const double BreakSeconds = 3.0;
    public const double BreakClosableAfter = 1.0;

    private Action? _breakClosed;
    private int _breakCount;

    /// <summary>Which line the last break showed (a running count).</summary>
    public int BreakCount => _breakCount;

    /// <summary>Shows the break and calls <paramref name="closed"/> once when it closes (at once when none is shown).</summary>
    public void ShowBetweenHands(Action closed)
    {
        ArgumentNullException.ThrowIfNull(closed);
        if (!CardsOn)
        {
            Log.Line("between-hands card: turned off in the options; the game goes on");
            closed();
            return;
        }
        if (_open != CardKind.None)
        {
            Log.Error("between-hands card: another card is open; the game goes on without a break");
            closed();
            return;
        }
        if (!_interstitialAd)
        {
            Log.Line("between-hands card is not ready (the cards were not started); the game goes on");
            closed();
            return;
        }
        _breakClosed = closed;
        ShowInterstitialAd();
    }

    /// <summary>Makes a break card ready (dropping the one held).</summary>
    public void CreateInterstitialView()
    {
        if (_interstitialAd) DestroyInterstitialAd();
        _interstitialAd = true;
        Log.Line("between-hands card: ready");
    }

    public void DestroyInterstitialAd()
    {
        if (!_interstitialAd) return;
        _interstitialAd = false;
        Log.Line("between-hands card: dropped");
    }

    /// <summary>Shows the ready break card; without one, an error line and nothing shown.</summary>
    public void ShowInterstitialAd()
    {
        if (!_interstitialAd || _open != CardKind.None)
        {
            Log.Error("between-hands card is not ready yet");
            return;
        }
        _interstitialAd = false;
        var line = BreakLines.At(_breakCount++);
        if (_breakSpeaker != null) _breakSpeaker.Content = line.Speaker;
        if (_breakLine != null) _breakLine.Content = line.Text;
        Open(CardKind.Break);
        Log.Line("between-hands card shown: " + line.Speaker);
    }

    /// <summary>The break's close (its button, a click on the backdrop, Enter or Escape): only after one second.</summary>
    public void Button_CloseBreak()
    {
        if (_open != CardKind.Break || OpenFor < BreakClosableAfter - 1e-6) return;
        CloseBreak();
    }

    private void CloseBreak()
    {
        Close();
        Log.Line("between-hands card closed");
        CreateInterstitialView();
        var then = _breakClosed;
        _breakClosed = null;
        then?.Invoke();
    }
}
