using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;

namespace Matgo.Game.Scenario;

/// <summary>
/// The versus screen before the matches: the user's and the opponent's art, names and money. Start plays the
/// start animation and, at its end, opens the table; cancel (or Escape) goes back to the menu. Either control
/// disarms the screen before it acts, so a double press or a press of both does one thing.
/// </summary>
public sealed class VsSceneManager : Behaviour, IVsScene
{
    public const string StartClip = "VS_Screen_Start_Animation";
    public const string OpenClip = "VS_Screen_Open";
    public const string VsSound = "Sound/s_Vs";
    public const string StartSound = "Sound/menu";
    public const string BackSound = "Sound/sBack";
    public const float ArtScale = 2.2f;
    public const float LetterScale = 3f;

    public Text _heroNameLabel = null!;
    public Text _enemyNameLabel = null!;
    public Text _heroMoneyLabel = null!;
    public Text _enemyMoneyLabel = null!;
    public Text _textV = null!;
    public Text _textS = null!;
    public SceneObject _hero = null!;
    public SceneObject _enemy = null!;
    public SceneObject? HeroCharacter;
    public SceneObject? EnemyCharacter;
    public Animator _animator = null!;

    /// <summary>The start animation's white flash (hidden while the screen waits for a control).</summary>
    public SceneObject? _flash;

    /// <summary>The cancel control, which Escape presses as a click would.</summary>
    public SceneObject _cancelButton = null!;

    /// <summary>Horizontal art positions by character index - 1 (all our figures share one frame).</summary>
    public float[] heroX = [-300, -300, -300, -300, -300, -300, -300, -300, -300, -300, -300];
    public float[] enemyX = [300, 300, 300, 300, 300, 300, 300, 300, 300, 300, 300];

    /// <summary>The controls are live (set when the screen opens, cleared by the first of them pressed).</summary>
    public bool _isTouch;

    // The frame step in which the screen opened: a key of that step was meant for the screen before (the story
    // scene's Escape is its Skip, which opens this one), and is not taken here.
    private long _openedInStep = -1;

    private static DataManager Store =>
        GlobalData.Instance._dataManager ?? throw new InvalidOperationException("the versus screen needs the started store");

    protected override void Awake() => OnKey(Key.Escape, PressCancelKey);

    public void VsScreenInit()
    {
        CancelContinuations();
        _animator.Stop();
        _flash?.SetActive(false);
        DestroyArt();
        _hero.Transform.LocalScale = Vector3.One;
        _enemy.Transform.LocalScale = Vector3.One;
        foreach (var letter in new[] { _textV, _textS })
        {
            letter.Transform.LocalScale = new Vector3(LetterScale, LetterScale, 1f);
            letter.Color = Color.White;
        }

        var store = Store;
        var heroIndex = StoryKeys.HeroOf(store);
        var enemyIndex = StoryKeys.OpponentOf(store);
        HeroCharacter = Place(_hero, heroIndex, heroX);
        CharacterLoader.SetExpression(HeroCharacter, 1);
        EnemyCharacter = Place(_enemy, enemyIndex, enemyX);
        if (!CharacterLoader.IsMale(enemyIndex)) CharacterLoader.SetExpression(EnemyCharacter, 1);

        _heroNameLabel.Content = StoryKeys.NameOf(heroIndex);
        _enemyNameLabel.Content = StoryKeys.NameOf(enemyIndex);
        _heroMoneyLabel.Content = store.displayGameMoney(TalkSceneManager.MyMoney);
        _enemyMoneyLabel.Content = store.displayGameMoney(TalkSceneManager.EnemyMoney);

        GlobalData.Instance._soundController?.SoundOneShot(VsSound);
        Log.Line("versus: " + _heroNameLabel.Content + " against " + _enemyNameLabel.Content);
        Owner.SetActive(true);
        _animator.Play(OpenClip);
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        _isTouch = true;
    }

    /// <summary>The start control: the start animation, whose end opens the table.</summary>
    public void GameStart()
    {
        if (!_isTouch) return;
        _isTouch = false;
        GlobalData.Instance._soundController?.SoundOneShot(StartSound);
        _animator.Play(StartClip);
    }

    /// <summary>The start animation's end: the table.</summary>
    public void GameScreenLoad()
    {
        DestroyArt();
        Flow()?.SetGameState(GlobalData.GameState.State_Game);
        Owner.SetActive(false);
    }

    /// <summary>The cancel control: back to the menu.</summary>
    public void Button_Cancle()
    {
        if (!_isTouch) return;
        _isTouch = false;
        DestroyArt();
        Owner.SetActive(false);
        GlobalData.Instance._soundController?.SoundOneShot(BackSound);
        Flow()?.SetGameState(GlobalData.GameState.State_Menu);
    }

    /// <summary>Leaves the screen without a choice (the flow moving elsewhere): disarmed, no animation, no art, hidden.</summary>
    public void ScreenDestroy()
    {
        _isTouch = false;
        CancelContinuations();
        _animator.Stop();
        DestroyArt();
        Owner.SetActive(false);
    }

    private IMainFlow? Flow()
    {
        var flow = Stage.Find(FlowNames.MainGameManager)?.GetComponent<IMainFlow>();
        if (flow == null) Log.Error("no screen flow on \"" + FlowNames.MainGameManager + "\"; the versus screen only closes");
        return flow;
    }

    private SceneObject Place(SceneObject holder, int index, float[] xs)
    {
        var art = CharacterLoader.Load(holder, index);
        var x = index - 1 < xs.Length ? xs[index - 1] : 0f;
        art.Transform.AnchoredPosition = new Vector2(x, 0);
        art.Transform.LocalRotation = 0f;
        art.Transform.LocalScale = new Vector3(ArtScale, ArtScale, 1f);
        return art;
    }

    // Every art under the holders goes, so a screen opened again never shows two figures.
    private void DestroyArt()
    {
        foreach (var holder in new[] { _hero, _enemy })
            for (int i = holder.ChildCount - 1; i >= 0; i--)
                if (!holder.GetChild(i).IsDestroyed) holder.GetChild(i).Destroy();
        HeroCharacter = null;
        EnemyCharacter = null;
    }

    private void PressCancelKey()
    {
        if (Stage.InStep && Stage.StepIndex == _openedInStep) return;
        Stage.Input.PressLikeClick(_cancelButton);
    }
}
