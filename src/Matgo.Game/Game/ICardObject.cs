using System.Numerics;
using Matgo.Game.Common;

namespace Matgo.Game.Game;

/// <summary>
/// One card on the table as the rules see it: created whenever a card moves to a new place, told how to move,
/// and, when a tagged move ends, continuing the hand through <see cref="CardContinuations"/>. On the table it is
/// the card object of the scene; a copy of the rules with no scene uses a bare stand-in that only continues.
/// </summary>
public interface ICardObject
{
    /// <summary>The card id shown (53 for the card back).</summary>
    int cardIndex { get; }

    /// <summary>The place index given at creation: hand slot, floor row, pile index or deal index.</summary>
    int index { get; }

    /// <summary>0 after the user's tap, 1 after the computer's play; 0 otherwise.</summary>
    int player { get; set; }

    GlobalData.GameCardStatus gameCardStatus { get; }

    /// <summary>Sets the card up (again): id, place, status; scale and overlays as the status wants.</summary>
    void CardInit(int cardNum, int _index, GlobalData.GameCardStatus cardStatus);

    /// <summary>
    /// Moves the card to <paramref name="_toPosition"/> (local to its parent area) over <paramref name="_time"/>
    /// after <paramref name="_delay"/>; when the move ends it continues by <paramref name="_callBack"/>.
    /// Draws one random angle from the table's random numbers on every call (the random turn of some tags).
    /// </summary>
    void CardMove(Vector3 _toPosition, float _time, float _speed, float _delay, GlobalData.EventCallBack _callBack);

    /// <summary>A scale tween with no continuation.</summary>
    void ScaleTheCard(Vector3 _toPosition, float _time, float _speed, float _delay);

    /// <summary>An extra turn about the card's own axis, added to its rotation over <paramref name="time"/>.</summary>
    void TurnBy(float degrees, float time);

    /// <summary>The computer plays this hand card.</summary>
    void Npc_CardThrow();

    void UpdateMarkForFirst(bool first);
    void UpdateMarkSmission();
    void UpdateMarkMmission();
    void UpdateEffectInfo(int _effIndex);
    void UpdateDontThrowCard();
    void CardStatusChange(GlobalData.GameCardStatus cardStatus);
    void Change_CardSprite(int index);

    /// <summary>Turns a computer hand card face up and moves it into view (the end of a hand).</summary>
    void RevealAt(Vector3 to, float time, float delay, float rotationZ);

    /// <summary>Waits <paramref name="time"/> seconds on this card, then the rules resolve the turn.</summary>
    void Sleep(float time);

    /// <summary>Removes the card object; a second call does nothing.</summary>
    void DestroyCard();

    bool IsDestroyed { get; }
}
