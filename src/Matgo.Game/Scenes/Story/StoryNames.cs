/*
 * Names the objects that TalkSceneBuilder and VsSceneBuilder create. VsClips addresses its
 * animation targets with the same constants, so the builder and the clips stay matched when a
 * string changes here.
 */
namespace Matgo.Game.Scenes.Story;

/// <summary>Names of the parts of the story scene and the versus screen.</summary>
public static class StoryNames
{
    // ---- story scene ----
    public const string TalkBackground = "Button_TalkBox";
    public const string HeroHolder = "_charHero";
    public const string EnemyHolder = "_charEnemy";
    /// <summary>
    /// The visible box picture holding the talk text; taps go to the full-screen TalkBackground
    /// instead.
    /// </summary>
    public const string TalkBox = "TalkBox";
    public const string TalkLabel = "_scenarioLabel";
    public const string HeroNameBox = "_heroNameBox";
    public const string EnemyNameBox = "_enemyNameBox";
    /// <summary>
    /// Used in both the hero's and the enemy's name box, so it identifies a label only within its
    /// box.
    /// </summary>
    public const string NameLabel = "label";
    public const string Synopsis = "_synopsisScene";
    public const string SynopsisLabel = "_synopsisLabel";
    public const string Skip = "Button_Skip";

    // ---- versus screen ----
    public const string VsBackground = "Background";
    public const string VsHeroHolder = "_hero";
    public const string VsEnemyHolder = "_enemy";
    public const string VsBurst = "_burst";
    public const string VsLetterV = "_textV";
    public const string VsLetterS = "_textS";
    public const string VsHeroName = "_heroNameLabel";
    public const string VsEnemyName = "_enemyNameLabel";
    public const string VsHeroMoney = "_heroMoneyLabel";
    public const string VsEnemyMoney = "_enemyMoneyLabel";
    public const string VsFlash = "_flash";
    public const string VsStart = "Button_GameStart";
    public const string VsCancel = "Button_Cancle";
}
