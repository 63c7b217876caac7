/*
 * Fills the catalogue with the pictures of in-game events: word banners, captions, go counts,
 * result texts, the double-card hit and the level-up frames. Register calls no painter directly;
 * it wraps each call in a lambda and hands it to the catalogue with a path, a size and a pixel
 * density. Most paths are built by joining a prefix constant to a name or an index, so the loop
 * bounds and table order decide which paths exist.
 */
using System.Globalization;
using Matgo.Art.Catalogue;
using Matgo.Art.Effects;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Sets;

/// <summary>Registers effect texts, banners and celebration pictures.</summary>
public sealed class EffectArt : IArtSet
{
    public const string GameUi = "Images/03_GameUI/";
    public const string LevelUp = "Image/Game/LevelUP/";
    public const string DoubleCardHit = "Image/Game/Effect/DoubleCard/i_ddadakEffect_3";
    /// <summary>
    /// Inclusive: the loop in Register runs from 1 to this number and adds two pictures for each
    /// count.
    /// </summary>
    public const int HighestGoCount = 10;

    /// <summary>How far the word banners lean, in degrees.</summary>
    internal const float BannerTilt = -5f;

    /// <summary>Word banners: path suffix under "Images/03_GameUI/", the word, its colours.</summary>
    internal static readonly (string Name, string Word, LetterStyle Style)[] Banners =
    [
        ("Banner_Godori", "고도리", LetterStyle.Gold),
        ("Banner_ChungDan", "청단", LetterStyle.Blue),
        ("Banner_HongDan", "홍단", LetterStyle.Red),
        ("Banner_ChoDan", "초단", LetterStyle.Green),
        ("Banner_Kiss", "쪽", LetterStyle.Pink),
        ("Banner_Ppeok", "뻑", LetterStyle.Purple),
        ("Banner_DDadak", "따닥", LetterStyle.Fire),
        ("Banner_Bomb", "폭탄", LetterStyle.Fire),
        ("Banner_Shake", "흔들기", LetterStyle.Teal),
        ("Banner_Clear", "싹쓸이", LetterStyle.Gold),
        ("Banner_Nagari", "나가리", LetterStyle.Steel),
        ("Banner_Go", "고!", LetterStyle.Red),
        ("Banner_Stop", "스톱!", LetterStyle.Red),
        ("Banner_MissionSuccess", "미션 성공", LetterStyle.Gold),
        ("Banner_Ogwang", "오광", LetterStyle.Gold),
    ];

    public void Register(ArtCatalogue catalogue)
    {
        // Width and height are in units and ppu is pixels per unit, so 900 by 320 at the default
        // 1.25 comes to 1125 by 400 pixels.
        void Add(string path, int w, int h, Action<SKCanvas> paint, float ppu = 1.25f) => catalogue.Add(new ArtImage(path, w, h, paint, ppu));

        var seed = 0;
        foreach (var (name, word, style) in Banners)
        {
            // Each lambda needs its own copy, since one capturing the shared counter would see its
            // final value once the loop is over. Seeds follow table order from 1, so inserting a
            // row in the middle gives the later banners new seeds.
            var s = ++seed;
            // The Stop picture is shown at up to 1.5 times its size, so it is smaller and finer.
            var (w, h, ppu) = name == "Banner_Stop" ? (640, 240, 2f) : (900, 320, 1.25f);
            var festive = name != "Banner_Nagari";
            Add(GameUi + name, w, h, c => BannerPainter.Word(c, w, h, word, style, BannerTilt, true, s, festive), ppu);
        }

        Add(GameUi + "eff_gwang_0", 720, 300, c => CaptionPainter.Kwang(c, "광!"));
        Add(GameUi + "eff_gwang_1", 720, 300, c => CaptionPainter.Kwang(c, "사광"));

        // The count 0 pictures carry the bare word instead of a digit, which is why they stand
        // outside the loop.
        Add(GameUi + "eff_go_text_0", GoTextPainter.Width, GoTextPainter.Height, c => GoTextPainter.Paint(c, "고", false), 2.5f);
        Add(GameUi + "eff_7go_text_0", GoTextPainter.Width, GoTextPainter.Height, c => GoTextPainter.Paint(c, "고", true), 2.5f);
        for (var n = 1; n <= HighestGoCount; n++)
        {
            var text = n.ToString(CultureInfo.InvariantCulture);
            Add(GameUi + "eff_go_text_" + text, GoTextPainter.Width, GoTextPainter.Height, c => GoTextPainter.Paint(c, text, false), 2.5f);
            Add(GameUi + "eff_7go_text_" + text, GoTextPainter.Width, GoTextPainter.Height, c => GoTextPainter.Paint(c, text, true), 2.5f);
        }

        string[] firstPpeok = ["첫뻑", "연뻑", "삼연뻑"];
        for (var i = 0; i < firstPpeok.Length; i++)
        {
            var word = firstPpeok[i];
            // Gives 40, 41 and 42, clear of the seeds 1 to 15 used by the banner table.
            var s = 40 + i;
            Add(GameUi + "eff_firstFuck_Text_" + i, 560, 240, c => BannerPainter.Word(c, 560, 240, word, LetterStyle.Purple, -4f, false, s));
        }

        Add(GameUi + "result_Text_Win", 760, 300, c => CaptionPainter.Result(c, true));
        Add(GameUi + "result_Text_Lose", 760, 300, c => CaptionPainter.Result(c, false));
        Add(DoubleCardHit, 320, 320, c => HitPainter.Paint(c, 320, 320));

        for (var f = 0; f < 3; f++)
        {
            var frame = f;
            Add(LevelUp + "LevelUP_" + f, LevelUpPainter.CaptionWidth, LevelUpPainter.CaptionHeight, c => LevelUpPainter.Caption(c, frame));
        }

        // Shares the caption painter with the three numbered frames above, as index 3.
        Add(LevelUp + "Text_LevelUP", LevelUpPainter.CaptionWidth, LevelUpPainter.CaptionHeight, c => LevelUpPainter.Caption(c, 3));
        for (var f = 0; f < 4; f++)
        {
            var frame = f;
            Add(LevelUp + "LevelUp_Focus_" + f, LevelUpPainter.GlowSize, LevelUpPainter.GlowSize, c => LevelUpPainter.Glow(c, frame), 1f);
        }
    }
}
