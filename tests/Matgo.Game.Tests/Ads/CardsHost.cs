/*
 * Gives the card tests a table, the cards on its stage, the log lines and short helpers for input
 * and time. The constructor's order matters: the option is set before the cards are built, and the
 * log is listened to before they start.
 */
using Matgo.Engine;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Ads;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Ads;

/// <summary>The game's cards built last over a table (dealt or not), started as the information screen starts them.</summary>
public sealed class CardsHost : IDisposable
{
    private readonly IDisposable _listener;

    public CardsHost(bool deal = false, bool start = true, bool cardsOn = true)
    {
        Table = deal ? TestTable.Deal() : TestTable.Undealt();
        if (!cardsOn) SponsorCardOption.Set(Data, false);
        Ads = AdsSceneBuilder.Build(Stage);
        // Listening begins after the deal, so Lines lacks the first hand's start but holds what
        // AdsInit logs.
        _listener = Log.Listen((text, _) => Lines.Add(text));
        if (start) Ads.AdsInit();
        Frame();
    }

    public TestTable Table { get; }
    public AdsManager Ads { get; }
    public List<string> Lines { get; } = new();
    public Stage Stage => Table.Stage;
    public ManualInput Input => Table.Input;
    public DataManager Data => GlobalData.Instance._dataManager!;

    public SceneObject Part(string path) => SceneLookup.Child(Ads.Owner, path);

    public void Frame() => Stage.Step(1f / 60f);

    public void Run(double seconds) => Stage.RunFor(seconds);

    /// <summary>
    /// Steps one frame after the input, so its effect can be checked on return.
    /// </summary>
    public void Click(string path)
    {
        Input.Click(Part(path));
        Frame();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Frame();
    }

    public int Count(string substring) => Lines.Count(l => l.Contains(substring, StringComparison.Ordinal));

    /// <summary>
    /// Ends the log subscription only; without it Lines would go on collecting after the test.
    /// </summary>
    public void Dispose() => _listener.Dispose();
}
