/*
 * Ties catalogue paths to the methods that synthesize their audio. Two tables pair a path with a
 * method reference, and Register wraps each pair in an ArtSound and hands it to the catalogue,
 * effects first and then music. Nothing is rendered here, because the methods are passed on as
 * delegates and not called.
 */
using Matgo.Art.Catalogue;
using Matgo.Art.Sets.Sounds;

namespace Matgo.Art.Sets;

/// <summary>Registers every sound effect and music loop.</summary>
public sealed class SoundBank : IArtSet
{
    /// <summary>
    /// A new effect needs a row here and a static method that takes no arguments and returns Pcm.
    /// The path is plain text, so renaming a method leaves it unchanged.
    /// </summary>
    private static readonly (string Path, Func<Pcm> Synthesize)[] Effects =
    [
        ("Sound/deal", CardSounds.Deal),
        ("Sound/cardpush", CardSounds.CardPush),
        ("Sound/sCardPush", CardSounds.SCardPush),
        ("Sound/cardeat0", CardSounds.CardEat0),
        ("Sound/cardeat1", CardSounds.CardEat1),
        ("Sound/cardeat_nice", CardSounds.CardEatNice),
        ("Sound/cardmove_eat", CardSounds.CardMoveEat),
        ("Sound/sDanSucces", ComboSounds.DanSucces),
        ("Sound/sDanGodori", ComboSounds.DanGodori),
        ("Sound/sGwang", ComboSounds.Gwang),
        ("Sound/sClear", ComboSounds.Clear),
        ("Sound/sFuck", HitSounds.Fuck),
        ("Sound/sDDadak", HitSounds.DDadak),
        ("Sound/kiss", HitSounds.Kiss),
        ("Sound/sBomb", HitSounds.Bomb),
        ("Sound/sShake", HitSounds.Shake),
        ("Sound/lotto_lose", HitSounds.LottoLose),
        ("Sound/sGo", CallSounds.Go),
        ("Sound/sEnemyGo", CallSounds.EnemyGo),
        ("Sound/deepthud", CallSounds.DeepThud),
        ("Sound/sMission", SignalSounds.Mission),
        ("Sound/sMissionSucces", SignalSounds.MissionSucces),
        ("Sound/sItemUse", SignalSounds.ItemUse),
        ("Sound/sDanger", SignalSounds.Danger),
        ("Sound/slot", SignalSounds.Slot),
        ("Sound/s_Vs", SignalSounds.Vs),
        ("Sound/menu", MenuSounds.Menu),
        ("Sound/menu_back", MenuSounds.MenuBack),
        ("Sound/sBack", MenuSounds.Back),
    ];

    /// <summary>
    /// Membership in this table is what sets isMusic. It does not imply looping: both result pieces
    /// are finished with Master.OneShot.
    /// </summary>
    private static readonly (string Path, Func<Pcm> Synthesize)[] Music =
    [
        ("Sound/sTitle", TitleMusic.Render),
        ("Sound/sScenarioTalkBGM", StoryMusic.Render),
        ("Sound/s_Result_Win", ResultMusic.Win),
        ("Sound/s_Result_Lose", ResultMusic.Lose),
    ];

    public void Register(ArtCatalogue catalogue)
    {
        foreach (var (path, synthesize) in Effects) catalogue.Add(new ArtSound(path, synthesize));
        foreach (var (path, synthesize) in Music) catalogue.Add(new ArtSound(path, synthesize, isMusic: true));
    }
}
