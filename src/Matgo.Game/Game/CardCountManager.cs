using System.Globalization;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;

namespace Matgo.Game.Game;

/// <summary>
/// One player's score display beside the captured cards: counts by kind (yellow once a kind scores), the point
/// total, the Go count, the multiplier, the player's money and the badges for push, win streak, shakes,
/// ppeoks and drawn hands. The rules push every change to it.
/// </summary>
public sealed class CardCountManager : Behaviour, ICardCountDisplay
{
    /// <summary>The colour of a count that scores.</summary>
    public static readonly Color Scoring = new(1f, 0.92156863f, 0.015686275f);

    /// <summary>Counts above these score: kwang, ten, five, blood value.</summary>
    public static readonly int[] ScoringAbove = [2, 4, 4, 9];

    public Image[] _count_Back = new Image[4];
    public Text[] _count_EatCard = new Text[4];
    public Text _myMoney = null!;
    public Text _scoreText = null!;
    public Text _scoreDetail = null!;
    public Text _txt_goCount = null!;
    public SceneObject _winCount = null!;
    public SceneObject _pushCount = null!;
    public SceneObject _shakeCount = null!;
    public SceneObject _nagariCount = null!;
    public SceneObject _fuckCount = null!;

    /// <summary>The player's name above the display (not one of the pushed values).</summary>
    public Text? _nameText;

    /// <summary>The stored win streak read at hand start.</summary>
    public int saveWin;

    private IMatgoRules _matgoGameManager => SceneLookup.Find<IMatgoRules>(Stage, SceneNames.GameScreen);

    public void CardCountInfo_Init(int who)
    {
        foreach (var back in _count_Back) back.Owner.SetActive(false);
        foreach (var count in _count_EatCard) count.Content = "0";
        _scoreText.Content = "0";
        _txt_goCount.Content = "0";
        var engine = _matgoGameManager;
        _scoreDetail.Content = Multiplier(engine.getMultiScore(who));
        myMoneyUpdate(who);
        _winCount.SetActive(false);
        _pushCount.SetActive(false);
        _shakeCount.SetActive(false);
        _nagariCount.SetActive(false);
        _fuckCount.SetActive(false);
        saveWin = Store?.getIntData("winningCount") ?? 0;
        if (engine.S.push > 1) ShowBadge(_pushCount, "밀기 " + Number(engine.S.push));
        if (who == 0 && saveWin >= 1) ShowBadge(_winCount, Number(saveWin) + "연승");
        if (_nameText != null) _nameText.Content = NameOf(who);
    }

    public void cardCountUpdate(int bless, int ten, int five, int blood)
    {
        int[] counts = [bless, ten, five, blood];
        for (int k = 0; k < 4; k++)
        {
            var back = _count_Back[k];
            back.Color = Color.White;
            back.Owner.SetActive(false);
            if (counts[k] > 0)
            {
                back.Owner.SetActive(true);
                if (counts[k] > ScoringAbove[k]) back.Color = Scoring;
            }
            _count_EatCard[k].Content = Number(counts[k]);
        }
    }

    public void ScoreUpdate(int who, int goCount, int score, long multi)
    {
        _scoreText.Content = Number(score + goCount);
        _txt_goCount.Content = Number(goCount);
        _scoreDetail.Content = Multiplier(multi);
    }

    public void playInfoShakeUpdate(int who, int shake) => ShowBadge(_shakeCount, "흔듬x" + Number(shake));

    public void playInfoFuckUpdate(int who, int fuck) => ShowBadge(_fuckCount, "뻑 " + Number(fuck) + "회");

    public void playInfoNagariUpdate(int who, int nagari) => ShowBadge(_nagariCount, "나가리x" + Number(nagari));

    public void myMoneyUpdate(int who)
    {
        if (Store is { } store) _myMoney.Content = store.displayGameMoney(who == 0 ? "myMoney_" : "enemyMoney_");
    }

    /// <summary>The multiplier as shown: thousands separated by commas, nothing at all for 0.</summary>
    public static string Multiplier(long multi) => string.Format(CultureInfo.InvariantCulture, "{0:#,#}", multi);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static void ShowBadge(SceneObject badge, string text)
    {
        if (badge.FindChild(SceneNames.BadgeLabel)?.Text is { } label) label.Content = text;
        badge.SetActive(true);
    }

    /// <summary>The name of the user's character ("myHero") or the opponent's ("vsEnemy").</summary>
    public static string NameOf(int who)
    {
        var names = GlobalData.Instance.CharName;
        var key = who == 0 ? "myHero" : "vsEnemy";
        var index = Store?.getIntData(key) ?? 0;
        if (index >= 1 && index <= names.Length) return names[index - 1];
        Matgo.Engine.Logging.Log.Error($"stored \"{key}\" {index} is no character; the name is left out");
        return "";
    }

    private static DataManager? Store => GlobalData.Instance._dataManager;
}
