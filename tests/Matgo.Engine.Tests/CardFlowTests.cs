/*
 * Sends one simulated tap through a chain of callbacks and checks their order in a shared log. The
 * click reaches Card.OnPointerClick, which finds the Table by the screen's name and lets it start
 * the move. When the move completes, Card.Landed re-parents the card and asks the Table for a
 * flip. The flip is a copy of a hidden template whose clip events change its picture and, a little
 * later, log the end and destroy the copy.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

/// <summary>A card turn in miniature, through the same calls the table makes: tap, tagged move, re-parent, flip clip, delayed follow-up.</summary>
public class CardFlowTests
{
    private readonly Stage _stage = Create();
    private readonly List<string> _log = new();

    private sealed class Table : Behaviour
    {
        public SceneObject? Hand, Floor, FlipTemplate;
        public List<string> Log = null!;

        public void HandCardThrow(Card card)
        {
            Log.Add("throw " + card.Index);
            // Only the move carries the follow-up; the turn below runs beside it for the same 0.3
            // s and reports nothing.
            card.Transform.MoveLocalTo(new Vector3(300, 200, 0), 0.3f).SetSnapping().SetEase(Ease.OutQuad)
                .OnComplete(() => card.Landed(this));
            card.Transform.RotateBy(12f, 0.3f);
        }

        public void Reverse_GiriCard()
        {
            Log.Add("flip");
            var flip = Stage.Instantiate(FlipTemplate!, Floor);
            // The template is kept inactive, so the copy is switched on before its clip is played.
            flip.SetActive(true);
            flip.GetComponent<Animator>()!.Play("GiriCardReverse");
        }

        public void GiriCardThrow() => Log.Add("giri thrown");
    }

    private sealed class Card : Behaviour, IClickHandler
    {
        public int Index;
        /// <summary>
        /// On the template this is the template's own image. A copy has to refer to its own
        /// instead, or Change_GiriCardImage would repaint the template, which the last check of the
        /// test rules out.
        /// </summary>
        public Image? _card;

        public void OnPointerClick(PointerEvent e) => Stage.Find("008_GameScreen")!.GetComponent<Table>()!.HandCardThrow(this);

        public void Landed(Table table)
        {
            // The card changes parent before its position is read, so the log shows where it
            // stands under the floor.
            Owner.SetParent(table.Floor);
            var w = Transform.WorldPosition;
            table.Log.Add($"landed at {w.X:0},{w.Y:0}");
            table.Reverse_GiriCard();
        }

        public void Change_GiriCardImage()
        {
            _card!.SpritePath = "Atlas/Card/17";
            Stage.Find("008_GameScreen")!.GetComponent<Table>()!.Log.Add("face");
        }

        /// <summary>
        /// Runs on the flip copy, not on the card that was tapped; it logs first and then removes
        /// its own object.
        /// </summary>
        public void Finish_GiriCardReverse() => After(0.05, () =>
        {
            Stage.Find("008_GameScreen")!.GetComponent<Table>()!.GiriCardThrow();
            Owner.Destroy();
        });
    }

    [Fact]
    public void A_tap_plays_through_move_reparent_flip_and_cleanup_in_order()
    {
        var screen = _stage.CreateObject("008_GameScreen");
        var table = screen.AddComponent<Table>(t => t.Log = _log);
        table.Hand = screen.CreateChild("_parents_Hand");
        table.Hand.Transform.LocalPosition = new Vector3(0, -900, 0);
        table.Floor = screen.CreateChild("_parents_Floor");
        table.Floor.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);

        var template = _stage.CreateObject("GiriTemplate", screen);
        template.SetActive(false);
        template.Transform.SizeDelta = new Vector2(220, 350);
        var img = template.AddComponent<Image>(i => i.SpritePath = "Atlas/Card/53");
        template.AddComponent<Card>(c => c._card = img);
        template.AddComponent<Animator>().AddClip(new AnimationClip("GiriCardReverse")
            .Scale("", new Vector3(1, 1, 1), new Vector3(0, 1, 1), 0, 0.15f)
            .Event(0.15f, "Change_GiriCardImage")
            .Scale("", new Vector3(0, 1, 1), new Vector3(1, 1, 1), 0.15f, 0.15f)
            .OnEnd("Finish_GiriCardReverse"));
        table.FlipTemplate = template;

        var handCard = _stage.CreateObject("Card_Hand_0_3", table.Hand);
        handCard.Transform.SizeDelta = new Vector2(220, 350);
        handCard.AddComponent<Image>().SpritePath = "Atlas/Card/16";
        handCard.AddComponent<Card>(c => c.Index = 3);

        new ManualInput(_stage).Click("Card_Hand_0_3");
        // Covers the 0.3 s move, the 0.3 s flip and the 0.05 s delay, since each part starts the
        // next.
        _stage.RunUntilIdle();

        // The landing point is the hand's place plus the move: with the screen's centre at
        // 720,1280, x is 720 + 300 = 1020 and y is 1280 - 900 + 200 = 580. Under the floor's scale
        // of 0.7 the card keeps that world position.
        Assert.Equal(new[] { "throw 3", "landed at 1020,580", "flip", "face", "giri thrown" }, _log);
        Assert.Same(table.Floor, handCard.Parent);
        Assert.Equal(12f, handCard.Transform.LocalRotation, 3);
        Assert.Equal(1, table.Floor.ChildCount); // the flip card destroyed itself
        Assert.Equal("Atlas/Card/53", template.Image!.SpritePath); // the template was not touched
    }
}
