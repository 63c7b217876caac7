using Matgo.Game.Common;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

/// <summary>
/// What a card does when a move tagged with a continuation ends: the one protocol between the rules and card
/// objects. The scene's card objects and the bare stand-ins both end their moves here, so the hand goes on the
/// same way with or without a scene.
/// </summary>
public static class CardContinuations
{
    /// <summary>The highest tag that moves a card; a move with a higher tag does not happen.</summary>
    public const EventCallBack LastTag = EventCallBack.CallBack_ItemStealSort;

    /// <summary>Tags whose end calls the rules (the others only re-parent the card).</summary>
    public static bool CallsRules(EventCallBack tag) => tag switch
    {
        EventCallBack.CallBack_Shuffle or EventCallBack.CallBack_HandToFloor or EventCallBack.CallBack_ThrowJoker
            or EventCallBack.CallBack_ChangeJoker or EventCallBack.CallBack_GiriToFloor or EventCallBack.CallBack_GiriIsJocker
            or EventCallBack.CallBack_StealBloodEnd or EventCallBack.CallBack_Kiss or EventCallBack.CallBack_ItemStealSort => true,
        _ => false,
    };

    /// <summary>Tags whose move starts with a random turn of the card about its own axis.</summary>
    public static bool TurnsCard(EventCallBack tag) =>
        tag is EventCallBack.CallBack_HandToFloor or EventCallBack.CallBack_GiriToFloor
            or EventCallBack.CallBack_GiriIsJocker or EventCallBack.CallBack_BombCard;

    /// <summary>The card's capture status: the user's after the user's tap, else the computer's.</summary>
    public static GameCardStatus CaptureStatus(ICardObject card) =>
        card.player == 0 ? GameCardStatus.GameCard_EatHero : GameCardStatus.GameCard_EatEnemy;

    /// <summary>Runs what follows the end of a move tagged <paramref name="tag"/>.</summary>
    public static void MoveEnded(IMatgoRules engine, ICardObject card, EventCallBack tag)
    {
        switch (tag)
        {
            case EventCallBack.CallBack_Shuffle: // FinishShuffle
                engine.ShuffleDone();
                break;
            case EventCallBack.CallBack_FloorJocker: // FloorJockerMove
            case EventCallBack.CallBack_GetCard: // GetCardDone
            case EventCallBack.CallBack_StealBlood: // CallBack_BloodStealSort
                engine.ChangeParents(card, CaptureStatus(card));
                break;
            case EventCallBack.CallBack_HandToFloor: // CallBack_ReverseGiriCard
                engine.ChangeParents(card, GameCardStatus.GameCard_Floor);
                engine.cardActionActive();
                engine.Reverse_GiriCard();
                break;
            case EventCallBack.CallBack_ThrowJoker: // FinishThrowJocker
                engine.ChangeParents(card, CaptureStatus(card));
                engine.Reverse_GiriCard();
                break;
            case EventCallBack.CallBack_ChangeJoker: // CallBack_HandJockerChangeDone
                engine.HandJockerChangeDone();
                break;
            case EventCallBack.CallBack_GiriToFloor: // CallBack_TurnOver
                engine.cardActionActive();
                card.Sleep(0.2f);
                break;
            case EventCallBack.CallBack_GiriIsJocker: // GiriCardIsJocker
                engine.ChangeParents(card, GameCardStatus.GameCard_Floor);
                engine.Reverse_GiriCard();
                break;
            case EventCallBack.CallBack_StealBloodEnd: // CallBack_BloodStealSortEnd
                engine.ChangeParents(card, CaptureStatus(card));
                engine.BloodStealSort();
                break;
            case EventCallBack.CallBack_BombCard:
                engine.ChangeParents(card, GameCardStatus.GameCard_Floor);
                break;
            case EventCallBack.CallBack_Kiss:
                engine.cardActionActive();
                break;
            case EventCallBack.CallBack_ItemStealSort: // the last card of an item's steal has landed
                engine.ChangeParents(card, CaptureStatus(card));
                engine.ItemStealSort();
                break;
        }
    }
}
