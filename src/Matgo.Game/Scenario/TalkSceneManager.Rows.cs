using System.Globalization;
using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;

namespace Matgo.Game.Scenario;

// A talk row on screen: the speaker's name and art on its side, the entrance steps of the art, the line.
public sealed partial class TalkSceneManager
{
    public const int Empty = 99;
    public const double MoveStepSeconds = 0.1;
    public const float ArtScale = 2f;
    public static readonly Vector3 HeroArtPosition = new(432, 0, 0);

    /// <summary>Character index on each side, <see cref="Empty"/> when the side has nobody.</summary>
    public int _nowHero = Empty;
    public int _nowEnemy = Empty;

    /// <summary>The row on screen split into speaker, side, expression and text.</summary>
    public string[] _text = [];

    public SceneObject? HeroCharacter;
    public SceneObject? EnemyCharacter;
    public moveState moveWhat = moveState.none;

    private int _rowSide;
    private Continuation? _moveStep;

    /// <summary>Shows one row "speaker|side|expression|text".</summary>
    public void TextTrim(string row)
    {
        // Whatever entrance the previous row left running ends here: one chain of steps at a time.
        _moveStep?.Cancel();
        _moveStep = null;
        _text = row.Split('|', 4);
        if (_text.Length < 4 || !Field(0, out var speaker) || !Field(1, out var side) || !Field(2, out var expression))
        {
            Log.Error("talk row not understood: \"" + row + "\"");
            _scenarioLabel.Content = "";
            return;
        }
        _rowSide = side;

        if (speaker == 0)
        {
            HideSpeakers();
        }
        else if (side != 0)
        {
            _charEnemy.SetActive(true);
            _enemyNameBox.SetActive(true);
            _heroNameBox.SetActive(false);
            // Bonus chapters name their drawn opponent as speaker 1.
            if (StoryKeys.ChapterOf(Store) > StoryKeys.LastStoryChapter) speaker = StoryKeys.OpponentOf(Store);
            _nameLabelEnemy.Content = StoryKeys.NameOf(speaker);
            moveWhat = Entrance(speaker, ref _nowEnemy);
            MoveStep();
            if (EnemyCharacter != null && speaker >= StoryKeys.FirstWoman && moveWhat == moveState.closeout)
                CharacterLoader.SetExpression(EnemyCharacter, expression);
        }
        else
        {
            _charHero.SetActive(true);
            _heroNameBox.SetActive(true);
            _enemyNameBox.SetActive(false);
            _nameLabelHero.Content = StoryKeys.NameOf(speaker);
            moveWhat = Entrance(speaker, ref _nowHero);
            MoveStep();
            if (HeroCharacter != null && speaker < StoryKeys.FirstWoman) CharacterLoader.SetExpression(HeroCharacter, expression);
        }

        _scenarioLabel.Content = _text[3];
    }

    private static moveState Entrance(int speaker, ref int now)
    {
        if (speaker == now) return moveState.closeup;
        var step = now == Empty ? moveState.comein : moveState.comeout;
        now = speaker;
        return step;
    }

    private bool Field(int i, out int value) =>
        int.TryParse(_text[i], NumberStyles.None, CultureInfo.InvariantCulture, out value);

    /// <summary>One step of the entrance on the current row's side; each step with a successor runs it 0.1 s later.</summary>
    public void MoveStep()
    {
        _moveStep = null;
        var hero = _rowSide == 0;
        switch (moveWhat)
        {
            case moveState.comein:
                LoadArt(hero);
                moveWhat = moveState.closeup;
                break;
            case moveState.comeout:
                (hero ? HeroCharacter : EnemyCharacter)?.SetActive(false);
                moveWhat = moveState.comein;
                break;
            case moveState.closeup:
                moveWhat = moveState.closeout;
                break;
            case moveState.closeout:
                moveWhat = moveState.none;
                return;
            default:
                return;
        }
        _moveStep = After(MoveStepSeconds, MoveStep);
    }

    // The side's art, always alone in its holder: whatever the holder held is destroyed first.
    private void LoadArt(bool hero)
    {
        var holder = hero ? _charHero : _charEnemy;
        ClearHolder(holder);
        var index = hero ? _nowHero : _nowEnemy;
        SceneObject? art = null;
        if (StoryKeys.IsCharacter(index))
        {
            art = CharacterLoader.Load(holder, index);
            if (art.GetComponent<CharacterManager>() is { } woman)
            {
                woman.ExpressionSetting(0);
                woman.White();
            }
            art.Transform.LocalPosition = hero ? HeroArtPosition : Vector3.Zero;
            art.Transform.LocalRotation = 0f;
            art.Transform.LocalScale = new Vector3(ArtScale, ArtScale, 1f);
        }
        else
        {
            Log.Error($"talk speaker {index} has no art");
        }
        if (hero) HeroCharacter = art;
        else EnemyCharacter = art;
    }

    private void HideSpeakers()
    {
        _charHero.SetActive(false);
        _charEnemy.SetActive(false);
        _heroNameBox.SetActive(false);
        _enemyNameBox.SetActive(false);
    }

    // Both sides empty: art destroyed, nobody on either side, no entrance pending.
    private void ClearArt()
    {
        _moveStep?.Cancel();
        _moveStep = null;
        ClearHolder(_charHero);
        ClearHolder(_charEnemy);
        HeroCharacter = null;
        EnemyCharacter = null;
        _nowHero = Empty;
        _nowEnemy = Empty;
        moveWhat = moveState.none;
    }

    private static void ClearHolder(SceneObject holder)
    {
        for (int i = holder.ChildCount - 1; i >= 0; i--)
            if (!holder.GetChild(i).IsDestroyed) holder.GetChild(i).Destroy();
    }
}
