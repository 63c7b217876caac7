/*
 * Builds the demo table under the stage's root object and hands its moving parts to a DemoDance.
 * Build creates the felt, title, gauge, cards, counter and button in one pass, setting only their
 * starting look. From then on DemoDance drives them: it moves the cards, fills the gauge, and on a
 * press rewrites the counter and fires the sparks. The scene keeps no state of its own; the
 * returned DemoDance holds the press and move counts.
 */
using System.Numerics;
using Matgo.Art.Interface;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using EngineStage = Matgo.Engine.Stage;

namespace Matgo.Desktop.Demo;

/// <summary>
/// What the window shows until the game's screens arrive: cards dancing across a table, a line of
/// Korean text, a gauge, and a button that counts its presses and throws a few sparks.
/// </summary>
public static class DemoScene
{
    public const string Title = "맞고 1234억5678만냥";
    public const string ButtonLabel = "눌러 보세요";
    /// <summary>
    /// The length of this list sets the number of cards, and so the length of a dance: five cards
    /// at DemoDance.MovesPerDance = 4 make 20 moves.
    /// </summary>
    public static readonly string[] CardPaths = ["Atlas/Card/0", "Atlas/Card/13", "Atlas/Card/26", "Atlas/Card/39", "Atlas/Card/48"];

    /// <summary>Where the button's centre sits on the canvas.</summary>
    public static readonly Vector2 ButtonCentre = new(720, 380);

    /// <summary>
    /// Shared by Build, for the starting zero, and DemoDance, after each press, so both show the
    /// same wording.
    /// </summary>
    public static string CounterText(int presses) => $"누른 횟수 {presses}번";

    /// <summary>
    /// The one seed feeds both the card moves and the sparks, so passing the same number again
    /// repeats the same random choices.
    /// </summary>
    public static DemoDance Build(EngineStage stage, int seed)
    {
        var root = stage.Root;

        // The table's rim is the window's ground colour; the felt lies on it.
        var felt = root.CreateChild("DemoFelt");
        felt.Transform.Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(-80, -80));
        var feltImage = felt.AddComponent<Image>();
        feltImage.Color = new Color(0.16f, 0.45f, 0.30f);
        // Raycasts are turned off on the felt, gauge and cards because they are only decoration;
        // the cards also roam the table and could otherwise come between the pointer and the
        // button.
        feltImage.RaycastTarget = false;

        var title = root.CreateChild("DemoTitle");
        title.Transform.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -120), new Vector2(-120, 200));
        var titleText = title.AddComponent<Text>();
        titleText.Content = Title;
        titleText.FontSize = 110;
        titleText.Bold = true;
        titleText.Color = new Color(1f, 0.93f, 0.70f);
        titleText.Alignment = TextAlignment.MiddleCenter;

        // A gauge that fills as the cards dance, clipped inside a frame.
        var gaugeFrame = root.CreateChild("DemoGaugeFrame");
        gaugeFrame.Transform.Set(new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 0.5f), new Vector2(0, -400), new Vector2(1000, 60));
        var frameImage = gaugeFrame.AddComponent<Image>();
        frameImage.SpritePath = UiKit.PanelDark;
        frameImage.Sliced = true;
        frameImage.SliceScale = 0.5f;
        gaugeFrame.Image!.RaycastTarget = false;
        // The mask sits on the frame and the gauge is its child, so the fill is cut at the frame's
        // rectangle.
        gaugeFrame.AddComponent<RectMask>();
        var gauge = gaugeFrame.CreateChild("DemoGauge");
        gauge.Transform.Stretch();
        var gaugeImage = gauge.AddComponent<Image>();
        gaugeImage.Color = new Color(0.98f, 0.75f, 0.20f);
        gaugeImage.FillMethod = FillMethod.Horizontal;
        gaugeImage.FillAmount = 0;
        gaugeImage.RaycastTarget = false;

        var cards = new List<SceneObject>();
        for (var i = 0; i < CardPaths.Length; i++)
        {
            var card = root.CreateChild("DemoCard_" + i);
            card.Transform.SizeDelta = new Vector2(220, 350);
            // The x positions run -464, -232, 0, 232, 464: a row centred on zero, with 12 units
            // between cards 220 wide. The start of -464 fits five cards only; a sixth would land
            // at 696 and push the row off centre.
            card.Transform.LocalPosition = new Vector3(-464 + i * 232, 300, 0);
            var image = card.AddComponent<Image>();
            image.SpritePath = CardPaths[i];
            image.RaycastTarget = false;
            cards.Add(card);
        }

        var counter = root.CreateChild("DemoCounter");
        counter.Transform.Set(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, 620), new Vector2(1000, 120));
        var counterText = counter.AddComponent<Text>();
        counterText.Content = CounterText(0);
        counterText.FontSize = 72;
        counterText.Color = Color.White;

        var button = root.CreateChild("DemoButton");
        // Only ButtonCentre.Y is used here; the horizontal place comes from the 0.5 anchors and
        // the zero offset.
        button.Transform.Set(new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f, 0.5f), new Vector2(0, ButtonCentre.Y), new Vector2(640, 190));
        var buttonImage = button.AddComponent<Image>();
        buttonImage.SpritePath = UiKit.ButtonPrimary;
        buttonImage.Sliced = true;
        var buttonComponent = button.AddComponent<Button>();
        var label = button.CreateChild("Label");
        label.Transform.Stretch();
        var labelText = label.AddComponent<Text>();
        labelText.Content = ButtonLabel;
        labelText.FontSize = 80;
        labelText.Bold = true;
        labelText.Color = Color.White;

        var sparks = button.CreateChild("DemoSparks");
        sparks.Transform.SizeDelta = new Vector2(10, 10);
        var emitter = sparks.AddComponent<ParticleEmitter>();
        // The burst must wait for a press: DemoDance calls Play on this emitter from its button
        // listener.
        emitter.PlayOnEnable = false;
        emitter.Burst = 24;
        emitter.Duration = 0.1f;
        emitter.StartColor = new Color(1f, 0.9f, 0.3f);
        emitter.EndColor = new Color(1f, 0.5f, 0.1f, 0f);
        emitter.StartSize = 26;
        emitter.EndSize = 6;
        emitter.Seed = seed;

        var dance = root.AddComponent<DemoDance>();
        // Setup has to run before the component's Start, which begins the first dance from the
        // card list; with the list still empty no card would move. It also attaches the button's
        // listener.
        dance.Setup(cards, gaugeImage, counterText, buttonComponent, emitter, seed);
        return dance;
    }
}
