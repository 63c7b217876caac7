using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;

namespace Matgo.Game.Scenario;

/// <summary>
/// The story scene: a chapter's synopsis pages, then its pre-match talk (or, once the opponent is beaten, its
/// win talk), and the story's progress keys at the end of each. A tap (or Space/Enter) is taken half a second
/// after the page or row appeared; Skip (or Escape) likewise, and once. Leaving the scene cancels its pending steps.
/// </summary>
public sealed partial class TalkSceneManager : Behaviour, ITalkScene
{
    public const double ArmSeconds = 0.5;
    public const string TalkMusic = "Sound/sScenarioTalkBGM";

    public ScenarioScripts _scripts = new();

    // ---- scene parts ----
    public Text _scenarioLabel = null!;
    public SceneObject _charHero = null!;
    public SceneObject _charEnemy = null!;
    public SceneObject _heroNameBox = null!;
    public SceneObject _enemyNameBox = null!;
    public Text _nameLabelHero = null!;
    public Text _nameLabelEnemy = null!;
    public SceneObject _synopsisScene = null!;
    public Text _synopsisLabel = null!;

    /// <summary>What a tap lands on in each mode (Space and Enter press these as a click would).</summary>
    public SceneObject _talkTapTarget = null!;
    public SceneObject _synopsisTapTarget = null!;

    /// <summary>The Skip control, which Escape presses as a click would (the scene's back).</summary>
    public SceneObject? _skipTarget;

    // ---- working fields ----
    public int _scenarioCount;
    public int _maxTalkIndex;
    public bool _nextTalk;
    public bool _Synopsis;

    private static DataManager Store =>
        GlobalData.Instance._dataManager ?? throw new InvalidOperationException("the story scene needs the started store");

    protected override void Awake()
    {
        OnKey(Key.Space, PressTapKey);
        OnKey(Key.Enter, PressTapKey);
        OnKey(Key.Escape, () => Stage.Input.PressLikeClick(_skipTarget));
    }

    /// <summary>Starts the scene of the stored chapter and text state, with its music.</summary>
    public void scenarioInit()
    {
        GlobalData.Instance._soundController?.SoundBGM(TalkMusic, true);
        StartScene();
    }

    // The scene from its first page or row; everything the last scene left pending or loaded is gone first.
    private void StartScene()
    {
        CancelContinuations();
        _nextTalk = false;
        ClearArt();
        _scenarioCount = 0;
        var state = StoryKeys.TextStateOf(Store);
        // The ending (text state 3) is a set of pages too, so an ending left half read starts again.
        _Synopsis = state is 0 or 3;
        _synopsisScene.SetActive(_Synopsis);
        HideSpeakers();
        _scenarioLabel.Content = "";
        Owner.SetActive(true);
        getScripts();
        Arm();
    }

    private void Arm() => After(ArmSeconds, () => _nextTalk = true);

    /// <summary>A tap on the talk or a synopsis page: the next row or page, or the end of the scene.</summary>
    public void Button_TalkBox()
    {
        if (!_nextTalk) return;
        _nextTalk = false;
        _scenarioCount++;
        if (_scenarioCount < _maxTalkIndex)
        {
            getScripts();
            Arm();
            return;
        }
        if (!_Synopsis || StoryKeys.TextStateOf(Store) == 3)
        {
            EndScene();
            return;
        }
        _synopsisScene.SetActive(false);
        _Synopsis = false;
        _scenarioCount = 0;
        getScripts();
        Arm();
    }

    /// <summary>Skip: ends the whole scene (synopsis and talk) at once; taken only while a tap would be.</summary>
    public void Button_Skip()
    {
        if (!_nextTalk) return;
        _nextTalk = false;
        EndScene();
    }

    /// <summary>Leaves the scene where it stands (the flow moving elsewhere): nothing pending, no art, hidden, music off.</summary>
    public void ScreenDestroy()
    {
        CancelContinuations();
        _nextTalk = false;
        ClearArt();
        if (Owner.ActiveSelf) GlobalData.Instance._soundController?.SoundStop();
        Owner.SetActive(false);
    }

    /// <summary>The table the scene reads now: its page or row at <see cref="_scenarioCount"/> is shown.</summary>
    public void getScripts()
    {
        var table = CurrentTable();
        _maxTalkIndex = table.Length;
        if (_scenarioCount >= table.Length)
        {
            if (_Synopsis) _synopsisLabel.Content = "";
            return;
        }
        if (_Synopsis) _synopsisLabel.Content = table[_scenarioCount];
        else TextTrim(table[_scenarioCount]);
        Matgo.Engine.Logging.Log.Line("story: chapter " + StoryKeys.ChapterOf(Store) + " " + PartName() + " " + (_scenarioCount + 1) + " of " + table.Length);
    }

    // What the scene shows now, as the log names it.
    private string PartName() => _Synopsis
        ? (StoryKeys.TextStateOf(Store) == 3 ? "ending page" : "synopsis page")
        : (StoryKeys.TextStateOf(Store) == 2 ? "win talk row" : "pre-match talk row");

    private string[] CurrentTable()
    {
        var store = Store;
        var c = StoryKeys.ChapterOf(store);
        var state = StoryKeys.TextStateOf(store);
        if (_Synopsis)
        {
            if (c < StoryKeys.LastStoryChapter) return Table(_scripts.Synopsis, c);
            if (c == StoryKeys.LastStoryChapter) return state != 0 ? _scripts.Ending ?? [] : Table(_scripts.Synopsis, c);
            return Table(_scripts.Synopsis, BonusSet(c));
        }
        if (c > StoryKeys.LastStoryChapter)
        {
            // A bonus chapter's drawn opponent says its lines in its own voice.
            int set = BonusSet(c), opponent = StoryKeys.OpponentOf(store);
            return state switch
            {
                0 => _scripts.VsFor(set, opponent),
                2 => _scripts.WinFor(set, opponent),
                _ => [],
            };
        }
        return state switch
        {
            0 => Table(_scripts.VS, c),
            2 => Table(_scripts.Win, c),
            _ => [],
        };
    }

    /// <summary>Bonus chapters take the three bonus script sets in turn: 31, 32, 33 for chapter mod 3 = 0, 1, 2.</summary>
    public static int BonusSet(int chapter) => ScenarioScripts.ChapterCount - 3 + chapter % 3;

    private static string[] Table(string[][] tables, int k) => k >= 0 && k < tables.Length ? tables[k] ?? [] : [];

    // Space and Enter press what a click would: the page or the talk, and only where a click would land.
    private void PressTapKey() => Stage.Input.PressLikeClick(_Synopsis ? _synopsisTapTarget : _talkTapTarget);
}
