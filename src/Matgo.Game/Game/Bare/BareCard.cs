using System.Numerics;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Bare;

/// <summary>
/// A card object with no scene: it keeps what the rules told it (id, place, status, area, marks) and, when a
/// tagged move or a timed step of its own ends, continues the hand through the bare table's queue exactly as the
/// scene's card does through its tweens.
/// </summary>
public sealed class BareCard : ICardObject
{
    private readonly BareTable _table;

    internal BareCard(BareTable table) => _table = table;

    /// <summary>Raised each time the object is reused, so a queued step of an earlier life never runs.</summary>
    internal int Generation;

    public int cardIndex { get; private set; }
    public int index { get; private set; }
    public int player { get; set; }
    public GlobalData.GameCardStatus gameCardStatus { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The flip-card template: its turn-over asks for a face halfway and lays the card at its end.</summary>
    public bool FlipCard { get; internal set; }

    /// <summary>The face shown (the flip card shows the face it was given halfway; otherwise the id).</summary>
    public int Face { get; internal set; }

    public TableArea Area { get; internal set; }
    public Vector3 Position { get; internal set; }
    public Vector3 Scale { get; private set; } = Vector3.One;

    /// <summary>The random angle drawn at the last move.</summary>
    public float LastAngle { get; private set; }

    // marks as the rules switched them on (the first mark: 0 none, 1 "firstInfo_0", 2 "firstInfo_1")
    public int FirstMark { get; private set; }
    public bool MainMissionMark { get; private set; }
    public bool SubMissionMark { get; private set; }
    public int EffectMark { get; private set; }
    public bool DontThrowMark { get; private set; }
    public bool Revealed { get; private set; }

    /// <summary>This life's record, when the table keeps its log.</summary>
    internal BareCardLife? Life;

    internal void Reset(TableArea area, Vector3 position, bool flipCard)
    {
        Generation++;
        Life = null;
        IsDestroyed = false;
        Area = area;
        Position = position;
        FlipCard = flipCard;
        player = 0;
        Scale = Vector3.One;
        LastAngle = 0;
        ClearMarks();
        Revealed = false;
    }

    private void ClearMarks()
    {
        FirstMark = 0;
        MainMissionMark = SubMissionMark = DontThrowMark = false;
        EffectMark = 0;
    }

    public void CardInit(int cardNum, int _index, GlobalData.GameCardStatus cardStatus)
    {
        if (Life != null)
        {
            Life.Card = cardNum;
            Life.Status = cardStatus;
        }
        cardIndex = cardNum;
        Face = cardNum;
        index = _index;
        gameCardStatus = cardStatus;
        Scale = Vector3.One;
        ClearMarks();
        switch (cardStatus)
        {
            case GlobalData.GameCardStatus.GameCard_Giri:
                if (FlipCard) _table.QueueFlipHalfway(this);
                break;
            case GlobalData.GameCardStatus.GameCard_Floor:
                Scale = new Vector3(0.7f, 0.7f, 1);
                break;
            case GlobalData.GameCardStatus.GameCard_EatEnemy:
            case GlobalData.GameCardStatus.GameCard_EatHero:
                Scale = new Vector3(0.5f, 0.5f, 1);
                break;
            case GlobalData.GameCardStatus.GameCard_Throw:
            case GlobalData.GameCardStatus.GameCard_ThrowJocker:
                Scale = new Vector3(1.3f, 1.3f, 1);
                _table.QueueGrown(this);
                break;
        }
    }

    public void CardMove(Vector3 _toPosition, float _time, float _speed, float _delay, GlobalData.EventCallBack _callBack)
    {
        LastAngle = _table.Engine.Random.getRandomFloat(-15f, 15f);
        if (Life != null)
        {
            Life.Moves++;
            Life.MoveTo = _toPosition;
            Life.MoveTime = _time;
            Life.MoveDelay = _delay;
            Life.MoveTag = _callBack;
        }
        if (_callBack > CardContinuations.LastTag || _callBack < GlobalData.EventCallBack.CallBack_None) return;
        Position = _toPosition;
        if (_callBack == GlobalData.EventCallBack.CallBack_ChangeJoker) Scale = Vector3.One;
        if (_callBack != GlobalData.EventCallBack.CallBack_None) _table.QueueMoveEnd(this, _callBack);
    }

    public void ScaleTheCard(Vector3 _toPosition, float _time, float _speed, float _delay)
    {
        Scale = _toPosition;
        if (Life == null) return;
        Life.ShrinkTo = _toPosition;
        Life.ShrinkTime = _time;
        Life.ShrinkDelay = _delay;
    }

    public void TurnBy(float degrees, float time)
    {
        if (Life == null) return;
        Life.Turned += degrees;
        Life.Turns++;
    }

    public void Npc_CardThrow()
    {
        player = 1;
        var engine = _table.Engine;
        engine.S.ingameState = GlobalData.InGameState.InGame_ThrowHandToFloor;
        engine.HandCardThrow(index);
    }

    public void UpdateMarkForFirst(bool first) => FirstMark = first ? 1 : 2;

    public void UpdateMarkSmission() => SubMissionMark = true;

    public void UpdateMarkMmission() => MainMissionMark = true;

    public void UpdateEffectInfo(int _effIndex) => EffectMark = _effIndex is 3 or 8 ? 3 : 7;

    public void UpdateDontThrowCard() => DontThrowMark = true;

    public void CardStatusChange(GlobalData.GameCardStatus cardStatus) => gameCardStatus = cardStatus;

    public void Change_CardSprite(int index) => Face = cardIndex;

    public void RevealAt(Vector3 to, float time, float delay, float rotationZ)
    {
        Position = to;
        Revealed = true;
        if (Life == null) return;
        Life.Moves++;
        Life.MoveTo = to;
        Life.MoveTime = time;
        Life.MoveDelay = delay;
        Life.MoveTag = GlobalData.EventCallBack.CallBack_None;
    }

    public void Sleep(float time) => _table.QueueSleep(this);

    public void DestroyCard()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        if (Life != null) Life.Destroyed = true;
        _table.Released(this);
    }
}
