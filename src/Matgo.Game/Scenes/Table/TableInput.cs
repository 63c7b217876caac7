using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Scenes.Table;

/// <summary>
/// Desktop play on the table: hovering one of the user's hand cards in the user's turn lights the floor cards
/// it would take; number keys 1 to 0 play hand slots 1 to 10; Left and Right press the left and right answer of
/// a two-answer question (the two cards, the nine card, the shake, the president); Enter and Escape answer Go
/// and Stop; otherwise Escape is the back of a view or offer open over the table (its close, or the return to a
/// question put aside), and in the user's turn with nothing open it opens the option popup; it never acts in the
/// middle of a turn. A number key plays nothing while an effect, question, notice or popup is up over the table; an answer key presses the very button its click would (the shown one of that name, pressed
/// only where a click at its centre would land, so a covering popup or blocker stops it, and the popup's own
/// guards decide the rest: one answer per question). One key a frame at most.
/// </summary>
public sealed class TableInput : Behaviour
{
    private static readonly Key[] SlotKeys = [Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9, Key.D0];

    // The left and the right answer of each two-answer question (the president's share the two cards' names).
    private static readonly string[] LeftAnswers = [SceneNames.AnswerLeft, SceneNames.AnswerTen, SceneNames.AnswerShake];
    private static readonly string[] RightAnswers = [SceneNames.AnswerRight, SceneNames.AnswerBlood, SceneNames.AnswerNoShake];

    // The back of what can be open over the table: the captured cards' view and the big-stage offer (both
    // "Button_Close"), the return from a question put aside, the mission view (a tap anywhere closes it).
    private static readonly string[] BackButtons = [SceneNames.DetailClose, "_floorView", "MissionEffectManager"];

    private readonly List<CardManager> _lit = new();

    private IMatgoRules? Rules => Owner.GetComponent<IMatgoRules>();

    private SceneTable? Table => Owner.GetComponent<SceneTable>();

    // An effect, question or notice, or a popup over the table (the option popup, the shop, the item popup...).
    private bool OverlayOpen => Owner.GetComponent<GameScreenManager>() is { } hub && (hub.OverlayOpen || hub.PopupOverTable);

    /// <summary>The cards lit by the hover now (the hovered hand card first).</summary>
    public IReadOnlyList<CardManager> Lit => _lit;

    // Something held the table in the last frame: an Escape now was that popup's own close, not a call for the menu.
    private bool _heldLastFrame;

    protected override void Update(float dt)
    {
        if (Rules is not { } rules || Table is not { } table) return;
        PressKeys(rules, table);
        Hover(rules, table);
        _heldLastFrame = OverlayOpen;
    }

    private void PressKeys(IMatgoRules rules, SceneTable table)
    {
        var input = Stage.Input;
        var state = rules.S.ingameState;
        if (input.GetKeyDown(Key.Escape) && PressShown(Owner, BackButtons)) return;
        if (state == InGameState.InGame_User && !OverlayOpen)
        {
            if (input.GetKeyDown(Key.Escape))
            {
                if (!_heldLastFrame) Owner.GetComponent<GameScreenManager>()?.EscapeAtTable();
                return;
            }
            for (int slot = 0; slot < SlotKeys.Length; slot++)
            {
                if (!input.GetKeyDown(SlotKeys[slot])) continue;
                if (slot < 10 - rules.S.throw_count && HandCard(table, slot) is { } card) PressLikeClick(card.Owner);
                return;
            }
        }
        else if (state == InGameState.InGame_Select_GOSTOP)
        {
            if (input.GetKeyDown(Key.Enter)) PressAnswer(SceneNames.AnswerGo);
            else if (input.GetKeyDown(Key.Escape)) PressAnswer(SceneNames.AnswerStop);
        }
        else if (input.GetKeyDown(Key.Left)) PressShownAnswer(LeftAnswers);
        else if (input.GetKeyDown(Key.Right)) PressShownAnswer(RightAnswers);
    }

    // Only the question on screen has its buttons shown; the first shown of the names is its answer.
    private void PressShownAnswer(string[] buttons) => PressShown(Stage.Root, buttons);

    // The first shown of the names under root is pressed as its click would be; true when one was shown.
    private bool PressShown(SceneObject root, string[] buttons)
    {
        foreach (var name in buttons)
            if (SceneLookup.FindShown(root, name) is { } o)
            {
                PressLikeClick(o);
                return true;
            }
        return false;
    }

    private void PressAnswer(string button)
    {
        if (SceneLookup.FindShown(Stage.Root, button) is { } o) PressLikeClick(o);
    }

    private bool PressLikeClick(SceneObject o) => Stage.Input.PressLikeClick(o);

    private static CardManager? HandCard(SceneTable table, int slot)
    {
        var hand = table._parents_Hand[0];
        for (int i = 0; i < hand.ChildCount; i++)
            if (hand.GetChild(i).GetComponent<CardManager>() is { IsDestroyed: false, gameCardStatus: GameCardStatus.GameCard_HandHero } c
                && c.index == slot && c.Owner.ActiveSelf)
                return c;
        return null;
    }

    private void Hover(IMatgoRules rules, SceneTable table)
    {
        CardManager? hovered = null;
        if (rules.S.ingameState == InGameState.InGame_User && !OverlayOpen
            && Stage.Input.HitTest(Stage.Input.PointerPosition)?.GetComponentInParent<CardManager>() is
                { gameCardStatus: GameCardStatus.GameCard_HandHero, IsDestroyed: false } card)
            hovered = card;

        if (hovered != null && _lit.Count > 0 && _lit[0] == hovered) return;
        Clear();
        if (hovered == null) return;
        _lit.Add(hovered);
        var s = rules.S;
        var slot = hovered.index;
        var row = slot is >= 0 and < 10 ? s.eatPossible_check[1, slot] : MatgoState.Empty;
        if (row is >= 0 and < 12)
        {
            var floor = table._parents_Floor;
            for (int i = 0; i < floor.ChildCount; i++)
            {
                if (floor.GetChild(i).GetComponent<CardManager>() is not { IsDestroyed: false, gameCardStatus: GameCardStatus.GameCard_Floor } f)
                    continue;
                for (int pos = 0; pos < s.floor_Card.GetLength(1); pos++)
                    if (s.floor_Card[row, pos] == f.cardIndex)
                    {
                        _lit.Add(f);
                        break;
                    }
            }
        }
        foreach (var c in _lit) c.SetHighlight(true);
    }

    private void Clear()
    {
        foreach (var c in _lit)
            if (!c.IsDestroyed) c.SetHighlight(false);
        _lit.Clear();
    }
}
