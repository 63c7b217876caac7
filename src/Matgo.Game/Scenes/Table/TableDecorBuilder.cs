/*
 * Builds the table's extra objects and stores them in the fields of SceneTable, which the rest of
 * the table uses to show, move or copy them. BuildMiddleBand makes the draw pile, the next card,
 * two buttons and, through BuildGauge, the gauge with its marker and readout. The other public
 * methods stand alone and take the parent they build under. Loops run over the table's own arrays,
 * so those must be allocated before the calls. BuildFirstMark differs in returning its object and
 * needs a finished score display.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game;

namespace Matgo.Game.Scenes.Table;

/// <summary>The table's decorations: the draw pile, the next-card view, the mission button, the gauge, the marks, the shuffle, the landing particles.</summary>
public static class TableDecorBuilder
{
    private static readonly Color Shade = new(0f, 0f, 0f, 0.45f);

    /// <summary>The draw pile (tap it in your turn to see the next card), the gauge on its left, the next card and the mission button on its right.</summary>
    public static void BuildMiddleBand(SceneObject root, SceneTable table, IMatgoRules engine)
    {
        var pile = SceneKit.Node(root, SceneNames.DrawPile, anchor: SceneKit.BottomLeft, position: TableLayout.DrawPile,
            size: CardTemplates.CardSize, scale: TableLayout.DrawPileScale);
        // Each picture is shifted 2 left and 2 up from the one before, which gives the pile its
        // thickness: picture 3 lies at (-6, 6).
        for (int i = 0; i < table.floorGiriCardObject.Length; i++)
            table.floorGiriCardObject[i] = SceneKit.Image(pile, SceneNames.DrawPileImagePrefix + i, ResourcePaths.DrawPile(i),
                position: new Vector2(-2 * i, 2 * i)).Owner;
        // The press area has no picture of its own and is shifted by (-4, 4) to follow the slant
        // of the stack. As a child of the pile it is scaled with it.
        SceneKit.Button(pile, SceneNames.DrawPileButton, () => TableSceneBuilder.ViewNextCard(engine),
            size: new Vector2(236, 370), position: new Vector2(-4, 4));

        // The panel starts hidden, and the caption and card picture inside it go with it, so one
        // switch on _viewGiriCardObject shows all three.
        var next = SceneKit.Image(root, SceneNames.NextCardView, ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft,
            position: TableLayout.NextCard, size: TableLayout.NextCardPanel, color: Shade, sliced: true, sliceScale: 0.5f, active: false);
        SceneKit.Text(next.Owner, "Caption", "다음 패", 34, anchor: SceneKit.Left, pivot: SceneKit.Left,
            position: new Vector2(20, 0), size: new Vector2(110, 200), color: SceneColors.Cream, bold: true, overflow: TextOverflow.Wrap);
        table._viewGiriCardObject = next.Owner;
        // Card 0 is only a first picture; the image is kept apart from its panel so that the
        // sprite can be changed alone.
        table._viewGiriCardImage = SceneKit.Image(next.Owner, SceneNames.NextCardPicture, ResourcePaths.Card(0),
            anchor: SceneKit.Right, pivot: SceneKit.Right, position: new Vector2(-14, 0), size: CardTemplates.CardSize * 0.6f);

        // The hand's missions again (the rules act only in the user's turn).
        SceneKit.Button(root, SceneNames.MissionButton, engine.Button_View_Mission, ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft,
            position: TableLayout.MissionButton, size: TableLayout.MissionButtonSize, color: Shade, sliced: true, sliceScale: 0.5f,
            label: "미션", labelFont: 44);

        // How to play, over the table (its blocker holds the table's clicks and keys while it is open).
        SceneKit.Button(root, SceneNames.TableHowToButton, OpenHowToPlay, ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft,
            position: TableLayout.HowToButton, size: TableLayout.MissionButtonSize, color: Shade, sliced: true, sliceScale: 0.5f,
            label: "도움말", labelFont: 44);

        BuildGauge(root, table, engine);
    }

    /// <summary>
    /// Frame, fill and needle share the middle of one node, so they are scaled and moved together.
    /// The marker and readout hang on the root instead, with their own place and scale.
    /// </summary>
    private static void BuildGauge(SceneObject root, SceneTable table, IMatgoRules engine)
    {
        var gauge = SceneKit.Node(root, SceneNames.BigStage, anchor: SceneKit.BottomLeft, position: TableLayout.Gauge,
            size: new Vector2(680, 90), scale: TableLayout.GaugeScale);
        SceneKit.Image(gauge, "GaugeFrame", ResourcePaths.GaugeFrame, size: new Vector2(680, 90), sliced: true);
        var fill = SceneKit.Image(gauge, SceneNames.BigStageFill, ResourcePaths.GaugeFill, size: new Vector2(640, 50));
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0.2f;
        table._bigStageFill = fill;
        // Must equal the width of the fill picture, as the needle's place is worked out from it.
        table._bigStageWidth = 640;
        // The needle marks the end of the fill: at 0.2 it stands at 640 × (0.2 - 0.5) = -192 from
        // the middle, which is 128 from the fill's left end at -320. At 0.5 it would be in the
        // middle.
        table._bigStageNeedle = SceneKit.Image(gauge, SceneNames.BigStageNeedle, ResourcePaths.GaugeNeedle,
            position: new Vector2(640 * (0.2f - 0.5f), 0));
        SceneKit.Text(gauge, "Caption", "대박 스테이지", 40, position: new Vector2(0, -84), size: new Vector2(640, 56),
            color: SceneColors.Cream, bold: true);

        var marker = SceneKit.Button(root, SceneNames.BigChanceMarker, engine.Button_DizzyChange, ResourcePaths.BigChanceMarker,
            anchor: SceneKit.BottomLeft, position: TableLayout.BigChance, scale: TableLayout.BigChanceScale, active: false);
        table._bigChanceMarker = marker.Owner.Image!;

        // It has the position and scale of the marker, so the two cover the same spot; both start
        // hidden.
        var readout = SceneKit.Node(root, SceneNames.BigChanceReadout, anchor: SceneKit.BottomLeft,
            position: TableLayout.BigChance, size: new Vector2(340, 150), scale: TableLayout.BigChanceScale, active: false);
        SceneKit.Text(readout, "Times", "×", 110, position: new Vector2(-120, 0), size: new Vector2(100, 150), color: SceneColors.Cream, bold: true);
        // Digits go from left to right in steps of 100, starting at x = -20 to leave room for the
        // × sign.
        for (int i = 0; i < table._bigChanceDigits.Length; i++)
            table._bigChanceDigits[i] = SceneKit.Image(readout, SceneNames.BigChanceDigitPrefix + i, ResourcePaths.GoNumber(0),
                position: new Vector2(-20 + 100 * i, 0));
        table._bigChanceReadout = readout;
    }

    /// <summary>The mark shown beside the display of the player who did not start the hand.</summary>
    public static SceneObject BuildFirstMark(SceneObject display, int player)
    {
        // The mark becomes a child of the plate and sits on its top left corner, so it moves with
        // the plate. ScoreDisplayBuilder.Build must have run for the same player, as it creates
        // the plate looked up here.
        var plate = SceneLookup.Child(display, SceneNames.ViewDetailButton(player));
        var mark = SceneKit.Image(plate, SceneNames.FirstInfoPrefix + player, ResourcePaths.BadgeTagRed,
            anchor: SceneKit.TopLeft, pivot: SceneKit.Centre, position: new Vector2(36, -4), size: new Vector2(88, 44),
            sliced: true, sliceScale: 0.5f, active: false);
        SceneKit.Text(mark.Owner, SceneNames.BadgeLabel, "후", 34, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, bold: true);
        return mark.Owner;
    }

    public static void BuildShuffle(SceneObject root, SceneTable table) =>
        table._shuffleAniObject = SceneKit.Image(root, SceneNames.ShuffleImage, ResourcePaths.ShuffleFirst,
            anchor: SceneKit.BottomLeft, position: TableLayout.Shuffle, active: false);

    /// <summary>The landing effects by _cardAction: a puff of dust, sparkles for a capture, embers for a ppeok taken.</summary>
    public static void BuildParticles(SceneObject templates, SceneTable table)
    {
        // The array needs at least three entries. The end colours have alpha 0, so every particle
        // fades out while it shrinks, here from 90 to 30.
        table.particle_CardAction[0] = Particles(templates, 0, ResourcePaths.ParticleSmoke, 7, 60, 180, 0.35f, 0.55f, 90, 30,
            new Color(1f, 1f, 0.95f, 0.55f), new Color(1f, 1f, 1f, 0f));
        table.particle_CardAction[1] = Particles(templates, 1, ResourcePaths.Sparkle, 14, 220, 520, 0.35f, 0.6f, 46, 12,
            new Color(1f, 0.92f, 0.5f), new Color(1f, 0.7f, 0.2f, 0f));
        table.particle_CardAction[2] = Particles(templates, 2, ResourcePaths.ParticleEmber, 30, 300, 760, 0.45f, 0.8f, 60, 14,
            new Color(1f, 0.75f, 0.3f), new Color(1f, 0.3f, 0.1f, 0f));
    }

    /// <summary>
    /// The template is inactive and so does not play by itself; destroyOnFinish makes a burst that
    /// has played remove itself. All particles start within 0.05 seconds, so a burst lasts at most
    /// about 0.05 + lifeMax: 0.85 seconds for the embers.
    /// </summary>
    private static SceneObject Particles(SceneObject templates, int kind, string sprite, int burst, float speedMin, float speedMax,
        float lifeMin, float lifeMax, float startSize, float endSize, Color start, Color end) =>
        SceneKit.Burst(templates, SceneNames.LandingParticlePrefix + kind, sprite, burst, start, end, duration: 0.05f,
            lifeMin: lifeMin, lifeMax: lifeMax, speedMin: speedMin, speedMax: speedMax, gravity: -300f, spin: 0f,
            startSize: startSize, endSize: endSize, destroyOnFinish: true, active: false).Owner;

    /// <summary>
    /// The screen is looked up at each press, not when the table is built, so it may be added
    /// later. Without a stage, the screen or its manager, the press only writes an error line.
    /// </summary>
    private static void OpenHowToPlay()
    {
        var stage = GlobalData.Instance.Stage;
        if (stage?.Find(Common.Flow.FlowNames.HowToPlay)?.GetComponent<HowTo.HowToPlayManager>() is not { } howTo)
        {
            Matgo.Engine.Logging.Log.Error("how to play: there is no " + Common.Flow.FlowNames.HowToPlay + " screen over this table");
            return;
        }
        // Played only once the screen is found, so a failed press stays silent; without a sound
        // controller the screen still opens.
        GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        howTo.Open(null);
    }
}
