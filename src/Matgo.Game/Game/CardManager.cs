using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

/// <summary>
/// One card on the table: shows its picture and marks, makes the moves the rules ask for, and when a tagged
/// move ends continues the hand (<see cref="CardContinuations"/>). A tap on one of the user's hand cards is
/// where the user's play enters the rules. The computer's hand cards carry their real ids but show the card
/// back until the end of the hand turns them up.
/// </summary>
public sealed class CardManager : Behaviour, ICardObject
{
    /// <summary>The turn-over clip of the flip card.</summary>
    public const string GiriCardReverse = "GiriCardReverse";

    public Image _card = null!;
    public Image _missionInfo = null!;
    public Image _firstInfo = null!;
    public SceneObject _shameInfo = null!;
    public Image _effInfo = null!;

    /// <summary>Shown around a floor card that the hovered hand card would take.</summary>
    public SceneObject? _highlight;

    /// <summary>The easing of every move and scale change (set in the template).</summary>
    public Ease _tempease = Ease.OutQuad;

    public Vector3 floorScale = new(0.7f, 0.7f, 1f);
    public Vector3 basicScale = new(1f, 1f, 1f);
    public Vector3 bigScale = new(1.3f, 1.3f, 1f);
    public Vector3 eatScale = new(0.5f, 0.5f, 1f);

    private int _cardIndex;
    private int _index;
    private GameCardStatus _status;
    private bool _revealed;

    public int cardIndex => _cardIndex;

    public int index => _index;

    public int player { get; set; }

    public GameCardStatus gameCardStatus => _status;

    /// <summary>Whether the face is shown (false for the computer's hand until the end of the hand).</summary>
    public bool FaceShown => _status != GameCardStatus.GameCard_HandEnemy || _revealed;

    /// <summary>The id whose picture is on the card now.</summary>
    public int ShownCard { get; private set; }

    /// <summary>The rules, found through the game screen each time they are needed.</summary>
    private IMatgoRules Engine => SceneLookup.Find<IMatgoRules>(Stage, SceneNames.GameScreen);

    public void CardInit(int cardNum, int _index, GameCardStatus cardStatus)
    {
        _cardIndex = cardNum;
        this._index = _index;
        _status = cardStatus;
        _revealed = false;
        Owner.Name = NameFor(cardStatus, _index, cardNum);
        Transform.LocalScale = basicScale;
        ShowFace(FaceShown ? cardNum : MatgoState.CardBack);
        _missionInfo.Owner.SetActive(false);
        _firstInfo.Owner.SetActive(false);
        _shameInfo.SetActive(false);
        _effInfo.Owner.SetActive(false);
        _highlight?.SetActive(false);
        _card.RaycastTarget = cardStatus == GameCardStatus.GameCard_HandHero;

        switch (cardStatus)
        {
            case GameCardStatus.GameCard_Giri:
                GetComponent<Animator>()?.Play(GiriCardReverse);
                break;
            case GameCardStatus.GameCard_Floor:
                Transform.LocalScale = floorScale;
                break;
            case GameCardStatus.GameCard_EatEnemy:
            case GameCardStatus.GameCard_EatHero:
                Transform.LocalScale = eatScale;
                break;
            case GameCardStatus.GameCard_Throw:
            case GameCardStatus.GameCard_ThrowJocker:
                Start_ThrowHandToFloorScale(bigScale, MoveTime, 0f, 0f);
                break;
        }
    }

    public void CardMove(Vector3 _toPosition, float _time, float _speed, float _delay, EventCallBack _callBack)
    {
        var angle = Engine.Random.getRandomFloat(-15f, 15f);
        if (_callBack < EventCallBack.CallBack_None || _callBack > CardContinuations.LastTag) return;
        if (CardContinuations.TurnsCard(_callBack)) Transform.RotateBy(angle, _time).SetEase(_tempease);
        if (_callBack == EventCallBack.CallBack_ChangeJoker) Transform.LocalScale = basicScale;
        var move = Transform.MoveLocalTo(_toPosition, _time).SetSnapping().SetEase(_tempease).SetDelay(_delay);
        if (_callBack == EventCallBack.CallBack_None) return;
        var tag = _callBack;
        move.OnComplete(() => CardContinuations.MoveEnded(Engine, this, tag));
    }

    public void ScaleTheCard(Vector3 _toPosition, float _time, float _speed, float _delay) =>
        Transform.ScaleTo(_toPosition, _time).SetEase(_tempease).SetDelay(_delay);

    /// <summary>The played card grows, then lands itself.</summary>
    public void Start_ThrowHandToFloorScale(Vector3 _toPosition, float _time, float _speed, float _delay) =>
        Transform.ScaleTo(_toPosition, _time).SetEase(Ease.InCirc).OnComplete(StartMove_ThrowHandToFloor);

    private void StartMove_ThrowHandToFloor() => Engine.CardThrowToFloor(_index);

    public void TurnBy(float degrees, float time) => Transform.RotateBy(degrees, time).SetEase(_tempease);

    public void Npc_CardThrow()
    {
        var engine = Engine;
        player = 1;
        engine.S.ingameState = InGameState.InGame_ThrowHandToFloor;
        engine.HandCardThrow(_index);
    }

    /// <summary>A tap on the card: only the user's hand card, only in the user's turn, and not while a popup is up over the table.</summary>
    public void Button_Throw()
    {
        var engine = Engine;
        if (_status != GameCardStatus.GameCard_HandHero || engine.S.ingameState != InGameState.InGame_User) return;
        if (Stage.Find(SceneNames.GameScreen)?.GetComponent<GameScreenManager>() is { PopupOverTable: true }) return;
        player = 0;
        engine.S.ingameState = InGameState.InGame_ThrowHandToFloor;
        engine.HandCardThrow(_index);
    }

    public void UpdateMarkForFirst(bool first)
    {
        ShowAtlasSprite(_firstInfo, first ? ResourcePaths.FirstMarkNew : ResourcePaths.FirstMarkTouched);
        _firstInfo.Owner.SetActive(true);
    }

    public void UpdateMarkSmission()
    {
        _missionInfo.SpritePath = ResourcePaths.SubMissionMark;
        _missionInfo.Owner.SetActive(true);
    }

    public void UpdateMarkMmission()
    {
        _missionInfo.SpritePath = ResourcePaths.MainMissionMark;
        _missionInfo.Owner.SetActive(true);
    }

    public void UpdateEffectInfo(int _effIndex)
    {
        ShowAtlasSprite(_effInfo, _effIndex is 3 or 8 ? ResourcePaths.BombMark : ResourcePaths.BellMark);
        _effInfo.Owner.SetActive(true);
    }

    public void UpdateDontThrowCard() => _shameInfo.SetActive(true);

    public void CardStatusChange(GameCardStatus cardStatus)
    {
        _status = cardStatus;
        _card.RaycastTarget = cardStatus == GameCardStatus.GameCard_HandHero;
        ShowFace(FaceShown ? _cardIndex : MatgoState.CardBack);
    }

    /// <summary>Shows the stored card's picture again (the argument is not used).</summary>
    public void Change_CardSprite(int index) => ShowFace(FaceShown ? _cardIndex : MatgoState.CardBack);

    /// <summary>Halfway through the turn-over: the face the rules say to show (the id is kept).</summary>
    public void Change_GiriCardImage() => ShowFace(Engine.Change_GiriCard());

    /// <summary>The end of the turn-over: 0.05 s later the flipped card is laid and this card goes.</summary>
    public void Finish_GiriCardReverse() => After(0.05, () =>
    {
        Engine.GiriCardThrow();
        DestroyCard();
    });

    public void RevealAt(Vector3 to, float time, float delay, float rotationZ)
    {
        _revealed = true;
        ShowFace(_cardIndex);
        Owner.SetAsLastSibling();
        Transform.LocalScale = basicScale;
        Transform.MoveLocalTo(to, time).SetDelay(delay).SetSnapping().SetEase(_tempease);
        Transform.RotateTo(rotationZ, time).SetDelay(delay).SetEase(_tempease);
    }

    /// <summary>Waits on this card, then the rules resolve the turn.</summary>
    public void Sleep(float time) => After(time, () => Engine.turnPlayerChange());

    public void DestroyCard()
    {
        if (!Owner.IsDestroyed) Owner.Destroy();
    }

    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>Marks the card as one the hovered hand card would take (or clears the mark).</summary>
    public void SetHighlight(bool on) => _highlight?.SetActive(on);

    public bool Highlighted => _highlight is { ActiveSelf: true };

    private static float MoveTime => SceneTable.CardMoveTime();

    private void ShowFace(int id)
    {
        ShownCard = id;
        if (GlobalData.Instance._dataManager is { } store) store.JockSkinChange(_card, id);
        else _card.SpritePath = ResourcePaths.Card(id);
    }

    private static void ShowAtlasSprite(Image image, string name)
    {
        if (GlobalData.Instance._dataManager is { } store) store.UpdateMarkForFirst(image, name);
        else image.SpritePath = ResourcePaths.CardAtlas + "/" + name;
    }

    private static string NameFor(GameCardStatus status, int index, int card) => status switch
    {
        GameCardStatus.GameCard_HandHero => SceneNames.HandCard(0, index),
        GameCardStatus.GameCard_HandEnemy => SceneNames.HandCard(1, index),
        GameCardStatus.GameCard_Floor => SceneNames.FloorCard(index, card),
        GameCardStatus.GameCard_EatHero => SceneNames.EatCard(0, card),
        GameCardStatus.GameCard_EatEnemy => SceneNames.EatCard(1, card),
        GameCardStatus.GameCard_Giri => SceneNames.FlipCard,
        _ => SceneNames.ThrownCard,
    };
}
