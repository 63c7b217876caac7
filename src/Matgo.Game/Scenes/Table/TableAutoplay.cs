using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Result;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.Popups;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Scenes.Table;

/// <summary>
/// Plays the user's side by the computer's rules, for demonstrations and end-to-end runs: at the user's turn and at
/// each open question, once the table has been still for a moment, it presses the hand card or answer button the
/// rules choose, exactly where a click would land, and Next on the settlement a moment after it arms. It keeps the window awake while it is attached.
/// </summary>
public sealed class TableAutoplay : Behaviour
{
    /// <summary>Seconds the table stays still before the next press (long enough to see what happens).</summary>
    public float Pause = 0.6f;

    /// <summary>Whether it presses Next on the settlement; when false the settlement waits for the player.</summary>
    public bool PressesNext = true;

    // the table's random numbers stay the hand's own, as under a player's clicks (so the hand's record replays)
    private readonly IBarePolicy _policy = new PlayerLikePolicy(RulesPolicy.Instance);
    private float _still;

    /// <summary>
    /// Puts the autoplayer on the game screen; false (with an error line) when there is no table.
    /// <paramref name="pressesNext"/> false leaves the settlement to the player.
    /// </summary>
    public static bool Attach(Matgo.Engine.Stage stage, bool pressesNext = true)
    {
        if (stage.Find(SceneNames.GameScreen) is not { } screen)
        {
            Log.Error("autoplay: there is no table to play on");
            return false;
        }
        var autoplay = screen.GetComponent<TableAutoplay>() ?? screen.AddComponent<TableAutoplay>();
        autoplay.PressesNext = pressesNext;
        Log.Line("autoplay: the computer's rules play the user's side" + (pressesNext ? "" : "; the settlement is left to the player"));
        return true;
    }

    protected override bool IsAnimating => true;

    protected override void Update(float dt)
    {
        if (Owner.GetComponent<IMatgoRules>() is not MatgoGameManager engine) return;
        if (Stage.Find(FlowNames.ResultScreen)?.GetComponent<ResultScreenManager>() is { IsShown: true } result)
        {
            // The settlement: read it a moment, then Next, once its buttons are armed (unless it is the player's).
            if (!PressesNext) return;
            _still = result._isTouch ? _still + dt : 0;
            if (_still < 3 * Pause) return;
            _still = 0;
            PressLikeClick(result._buttonNext.Owner);
            return;
        }
        if (!Owner.ActiveInHierarchy) return;
        if (!Waiting(engine))
        {
            _still = 0;
            return;
        }
        _still += dt;
        if (_still < Pause) return;
        _still = 0;
        Act(engine);
    }

    // The table waits for the user: their turn or an open question, with nothing else moving.
    private bool Waiting(MatgoGameManager engine) =>
        !Stage.HasPendingWork && (engine.S.ingameState == InGameState.InGame_User || OpenQuestion() != null);

    private void Act(MatgoGameManager engine)
    {
        var s = engine.S;
        if (OpenQuestion() is { } popup)
        {
            if (AnswerOf(popup, engine, _policy) is { } answer && SceneLookup.FindShown(popup, answer.Button) is { } o) PressLikeClick(o);
            return;
        }
        if (s.ingameState != InGameState.InGame_User || Owner.GetComponent<GameScreenManager>() is { OverlayOpen: true }) return;
        if (_policy.PlayCard(engine) is not int slot) return;
        var table = Owner.GetComponent<SceneTable>();
        if (table == null) return;
        var hand = table._parents_Hand[0];
        for (int i = 0; i < hand.ChildCount; i++)
            if (hand.GetChild(i).GetComponent<CardManager>() is { IsDestroyed: false } c && c.index == slot)
            {
                PressLikeClick(c.Owner);
                return;
            }
    }

    /// <summary>
    /// The question <paramref name="popup"/> asks and the button of the answer <paramref name="policy"/> gives it;
    /// null for a popup that is not one of the user's questions (or a policy that gives no answer).
    /// </summary>
    public static (BareWait Question, string Button)? AnswerOf(SceneObject popup, MatgoGameManager engine, IBarePolicy policy)
    {
        static (BareWait, string)? Pick(BareWait question, bool? first, string yes, string no) =>
            first is { } b ? (question, b ? yes : no) : null;
        return popup.Name switch
        {
            "Popup_Select_Go" => Pick(BareWait.GoStop, policy.Go(engine), SceneNames.AnswerGo, SceneNames.AnswerStop),
            "Popup_Select_Nine" => Pick(BareWait.Nine, policy.NineAsBlood(engine), SceneNames.AnswerBlood, SceneNames.AnswerTen),
            "Popup_Select_Card" => Pick(BareWait.TwoCard, policy.TakeRight(engine, BareTable.TwoCardRow(engine.S)),
                SceneNames.AnswerRight, SceneNames.AnswerLeft),
            "Popup_Select_President" => Pick(BareWait.President, policy.PlayOnWithPresident(engine), SceneNames.AnswerLeft,
                SceneNames.AnswerRight),
            "Popup_Select_Shake" => Pick(BareWait.Shake, policy.Shake(engine, popup.GetComponent<Popup_Select_Shake>()?.throwIndex ?? 0),
                SceneNames.AnswerShake, SceneNames.AnswerNoShake),
            _ => null,
        };
    }

    private SceneObject? OpenQuestion()
    {
        for (int i = 0; i < Owner.ChildCount; i++)
        {
            var child = Owner.GetChild(i);
            if (child.ActiveSelf && child.Name.StartsWith("Popup_Select_", StringComparison.Ordinal)) return child;
        }
        return null;
    }

    private void PressLikeClick(SceneObject o) => Stage.Input.PressLikeClick(o);
}
