/*
 * Repaints the viewer from the frame at _step. ShowHand and StepBy call Draw after they set the
 * step, and Draw sets or hides each card image again, so nothing of the previous step stays when
 * stepping backwards. Put and PutPile turn card numbers into sprites; ClearCards empties the table
 * when there is no frame to show.
 */
using Matgo.Engine.Components;
using Matgo.Game.Scenes;

namespace Matgo.Game.Game.Replay;

// Drawing one step of the hand: every card where the rules state puts it, face up.
public sealed partial class ReplayScreenManager
{
    private void Draw()
    {
        var s = Shown;
        bool has = s != null;
        // Steps is the last index, not the frame count: 21 frames give steps 0 to 20, and at 20
        // forward is off.
        Enable(_prev, has && _step > 0);
        Enable(_first, has && _step > 0);
        Enable(_next, has && _step < Steps);
        Enable(_last, has && _step < Steps);
        _counter.Content = has ? _step + " / " + Steps : "- / -";
        // A refused replay leaves no frames, so Shown is null and _frames must not be indexed
        // below.
        if (s == null)
        {
            ClearCards();
            _caption.Content = "";
            _pile.Content = "";
            for (int p = 0; p < 2; p++) _label[p].Content = ReplayWords.Side(p);
            return;
        }

        for (int p = 0; p < 2; p++)
            for (int slot = 0; slot < 10; slot++)
                Put(_hand[p, slot], s.player_Card[p, slot]);
        for (int r = 0; r < 12; r++)
            for (int q = 0; q < 7; q++)
                Put(_floor[r, q], s.floor_Card[r, q]);
        for (int p = 0; p < 2; p++)
        {
            PutPile(_eat[p, 0], s.eat_kwang, p);
            PutPile(_eat[p, 1], s.eat_ten, p);
            PutPile(_eat[p, 2], s.eat_five, p);
            PutPile(_eat[p, 3], s.eat_blood, p);
            // Junk is counted by worth, not by cards: counts of 4, 2 and 1 give 4 + 2*2 + 3*1 =
            // 11.
            int blood = s.getCount[p, 3] + 2 * s.getCount[p, 4] + 3 * s.getCount[p, 5];
            _label[p].Content = ReplayWords.Side(p) + "   " + s.score_save[p, 0] + "점 · " + s.goCount[p] + "고 · ×" + s.double_Total[p] +
                                "      광 " + s.getCount[p, 0] + "  열 " + s.getCount[p, 1] + "  띠 " + s.getCount[p, 2] + "  피 " + blood;
        }
        // Counts the cards left from the draw position on; a negative position is read as 0.
        int left = 0;
        for (int i = Math.Max(0, s.giri_pae_count); i < s.giri_Card.Length; i++)
            if (s.giri_Card[i] != MatgoState.Empty) left++;
        _pile.Content = "뒷패 " + left + "장";

        // A frame holds the state before its decision, so this one is still to come and the one
        // just done is in the frame before.
        var next = _frames[_step].Decision;
        for (int p = 0; p < 2; p++) _mark[p].Owner.SetActive(false);
        if (next is { Kind: DecisionKind.Play } play && play.Value is >= 0 and < 10)
        {
            var mark = _mark[play.Side];
            mark.Transform.AnchoredPosition = _hand[play.Side, play.Value].Transform.AnchoredPosition;
            mark.Owner.SetActive(true);
        }

        // Only the last frame lacks a decision, so the frame before the current step has one.
        string done = _step == 0 ? "패를 나눴습니다" : ReplayWords.Decision(_frames[_step - 1].State, _frames[_step - 1].Decision!.Value);
        string then = next is { } n ? "다음 → " + ReplayWords.Decision(s, n) : "끝: " + (_record != null ? ReplayWords.Outcome(_record) : "");
        _caption.Content = done + "\n" + then;
    }

    private static readonly Matgo.Engine.Scene.Color Dimmed = new(0.55f, 0.55f, 0.55f, 0.6f);

    private static void Enable(Button b, bool on)
    {
        b.Interactable = on;
        if (b.Owner.GetComponent<Image>() is { } image) image.Color = on ? Matgo.Engine.Scene.Color.White : Dimmed;
    }

    /// <summary>
    /// A number outside the card range hides the image, which is how an empty slot is drawn.
    /// </summary>
    private static void Put(Image image, int card)
    {
        bool shown = card is >= 0 and < MatgoState.totalCardCount;
        image.Owner.SetActive(shown);
        if (shown) image.SpritePath = ResourcePaths.Card(card);
    }

    /// <summary>
    /// Closes gaps: valid cards in slots 0 and 2 fill images 0 and 1. Cards beyond the last image
    /// are not drawn, and leftover images are hidden.
    /// </summary>
    private static void PutPile(Image[] images, int[,] pile, int p)
    {
        int k = 0;
        for (int i = 0; i < pile.GetLength(1) && k < images.Length; i++)
        {
            int card = pile[p, i];
            if (card is < 0 or >= MatgoState.totalCardCount) continue;
            Put(images[k++], card);
        }
        for (; k < images.Length; k++) images[k].Owner.SetActive(false);
    }

    private void ClearCards()
    {
        foreach (var i in _hand) i.Owner.SetActive(false);
        foreach (var i in _floor) i.Owner.SetActive(false);
        foreach (var pile in _eat)
            foreach (var i in pile) i.Owner.SetActive(false);
        foreach (var m in _mark) m.Owner.SetActive(false);
    }
}
