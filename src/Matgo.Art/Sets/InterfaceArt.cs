/*
 * Fills the catalogue with the interface pictures: buttons, panels, gauges, markers, icons, go
 * digits, the age badge and item icons. Every registration goes through the local Add, which ties
 * the painter to the registered size and looks up a nine-slice border by path. Plain pictures are
 * added one by one, while labelled buttons, named icons, digits and items come from loops that
 * build their paths and painter arguments together.
 */
using Matgo.Art.Catalogue;
using Matgo.Art.Effects;
using Matgo.Art.Interface;
using SkiaSharp;

namespace Matgo.Art.Sets;

/// <summary>Registers buttons, panels, popup frames, badges, digits and item icons.</summary>
public sealed class InterfaceArt : IArtSet
{
    public const string DigitPrefix = "Images/03_GameUI/goNumber_";
    /// <summary>
    /// Inclusive, and separate from the highest count in EffectArt: raising one does not add
    /// pictures for the other.
    /// </summary>
    public const int MaxGoNumber = 20;
    public const string AgeBadge = "Image/001_Info/IARC";
    /// <summary>
    /// The grey variants below use the same file names with a leading "g", and Register pairs them
    /// index by index.
    /// </summary>
    public const string ItemActivePrefix = "Images/04_ItemShop/item_Active_";
    public const string ItemPassivePrefix = "Images/04_ItemShop/item_Passive_";
    public const string GreyActivePrefix = "Images/04_ItemShop/gitem_Active_";
    public const string GreyPassivePrefix = "Images/04_ItemShop/gitem_Passive_";

    /// <summary>The buttons that carry their own word: path, word, plate colours.</summary>
    internal static readonly (string Path, string Word, SKColor Top, SKColor Bottom)[] LabelledButtons =
    [
        (UiKit.ButtonGo, "고", UiPalette.CrimsonLight, UiPalette.CrimsonDark),
        (UiKit.ButtonStop, "스톱", UiPalette.Teal, UiPalette.TealDark),
    ];

    /// <summary>How the words on labelled buttons are lettered.</summary>
    internal static readonly LetterStyle ButtonLetters = LetterStyle.Gold;

    public void Register(ArtCatalogue catalogue)
    {
        // The painter receives the same width and height that are registered, so a size is written
        // once and the two can't drift apart. The lambdas passed in name their own w and h, which
        // are these values.
        void Add(string path, int w, int h, Action<SKCanvas, int, int> paint, float ppu = 1.25f) =>
            catalogue.Add(new ArtImage(path, w, h, c => paint(c, w, h), ppu)
            {
                SliceBorder = UiKit.NineSliceBorders.GetValueOrDefault(path),
            });

        Add(UiKit.ButtonPrimary, 460, 150, (c, w, h) => ButtonPainter.Wide(c, w, h, UiPalette.CrimsonLight, UiPalette.CrimsonDark, UiPalette.Gold));
        Add(UiKit.ButtonSecondary, 460, 150, (c, w, h) => ButtonPainter.Wide(c, w, h, UiPalette.Teal, UiPalette.TealDark, UiPalette.Gold));
        Add(UiKit.ButtonGold, 460, 150, (c, w, h) => ButtonPainter.Wide(c, w, h, UiPalette.GoldLight, UiPalette.GoldDark, UiPalette.Cream));
        Add(UiKit.ButtonDisabled, 460, 150, (c, w, h) => ButtonPainter.Wide(c, w, h, UiPalette.Slate, UiPalette.SlateDark, new SKColor(0xA0, 0xA0, 0xA0)));
        // The loop variables are fresh on each pass, so the lambda can capture them directly
        // without a copy.
        foreach (var (path, word, top, bottom) in LabelledButtons)
            Add(path, 460, 180, (c, w, h) => ButtonPainter.Labelled(c, w, h, top, bottom, word, ButtonLetters));
        // Only the width is handed on, as the picture is square; the same holds for the close
        // button.
        Add(UiKit.ButtonRound, 150, 150, (c, w, _) => ButtonPainter.Round(c, w, UiPalette.Teal, UiPalette.TealDark));
        Add(UiKit.ButtonClose, 110, 110, (c, w, _) => ButtonPainter.Close(c, w));
        Add(UiKit.PanelDark, 240, 240, PanelPainter.Dark);
        Add(UiKit.PanelLight, 240, 240, PanelPainter.Light);
        Add(UiKit.PopupFrame, 480, 480, PanelPainter.PopupFrame);
        Add(UiKit.PopupHeader, 840, 150, PanelPainter.Header);
        Add(UiKit.TalkBox, 480, 320, PanelPainter.TalkBox);
        Add(UiKit.TalkBoxName, 420, 110, PanelPainter.NameTab);
        Add(UiKit.ScorePlate, 460, 150, HudPainter.ScorePlate);
        Add(UiKit.BadgeCount, 80, 80, HudPainter.CountBadge, 1.5f);
        Add(UiKit.BadgeTag, 220, 76, (c, w, h) => HudPainter.TagBadge(c, w, h, false));
        Add(UiKit.BadgeTagRed, 220, 76, (c, w, h) => HudPainter.TagBadge(c, w, h, true));
        Add(UiKit.CountBack, 120, 64, HudPainter.CountBack);
        Add(UiKit.GaugeFrame, 680, 90, HudPainter.GaugeFrame);
        Add(UiKit.GaugeFill, 640, 50, HudPainter.GaugeFill);
        Add(UiKit.GaugeNeedle, 44, 120, HudPainter.Needle, 1.5f);
        Add(UiKit.BigChanceMarker, 340, 150, HudPainter.BigChanceMarker);
        Add(UiKit.Blocker, 64, 64, HudPainter.Blocker, 1f);
        Add(UiKit.ItemSlot, 200, 200, HudPainter.ItemSlot);
        // Takes its size from the item icon painter, so the overlay keeps matching the icons if
        // their size changes.
        Add(UiKit.ItemCoolOverlay, ItemIconPainter.Size, ItemIconPainter.Size, HudPainter.CoolOverlay);
        Add(UiKit.PointerArrow, 90, 60, HudPainter.PointerArrow);
        Add(UiKit.SwitchOn, 200, 90, (c, w, h) => HudPainter.Switch(c, w, h, true));
        Add(UiKit.SwitchOff, 200, 90, (c, w, h) => HudPainter.Switch(c, w, h, false));
        Add(UiKit.SpeedSegment, 90, 54, HudPainter.SpeedSegment);
        Add(UiKit.Coin, 110, 110, HudPainter.Coin, 1.5f);
        Add(UiKit.MarkBankrupt, 400, 200, MarkPainter.Bankrupt);
        Add(UiKit.Versus, 640, 380, MarkPainter.Versus);
        Add(UiKit.Sparkle, 96, 96, MarkPainter.Sparkle, 1.5f);
        Add(UiKit.ParticleHeart, 80, 80, ExtrasPainter.Heart, 1.5f);
        Add(UiKit.ParticleEmber, 80, 80, ExtrasPainter.Ember, 1.5f);
        Add(UiKit.ParticleSmoke, 160, 160, ExtrasPainter.Smoke, 1f);
        Add(UiKit.FocusFrame, 300, 400, ExtrasPainter.FocusFrame);
        Add(UiKit.TitleLogo, 1100, 560, ExtrasPainter.TitleLogo);
        Add(UiKit.ItemUseBanner, 900, 260, ExtrasPainter.ItemUseBanner);
        // The name serves twice, as the end of the path and as the painter's key, so a new entry
        // in the list must also be one the icon painter knows.
        foreach (var name in UiKit.IconNames)
            Add(UiKit.IconPrefix + name, IconPainter.Size, IconPainter.Size, (c, _, _) => IconPainter.Paint(c, name), 1.5f);

        // Single digits, and the two-digit counts a long run of Gos can reach.
        for (var d = 0; d <= MaxGoNumber; d++)
        {
            // Fixed to the invariant culture because the text becomes part of the path as well as
            // the drawn number.
            var text = d.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // One digit gets 110 units and two digits get 230, at the same height: 9 is 110 by 140
            // and 10 is 230 by 140.
            Add(DigitPrefix + text, d < 10 ? 110 : 230, 140, (c, w, h) => MarkPainter.Digit(c, w, h, text), 1.5f);
        }

        Add(AgeBadge, 240, 240, MarkPainter.AgeBadge);

        // Ten items share one running index for the painter but two numberings in the paths: 0 to
        // 5 are active items 0 to 5, and 6 to 9 are passive items 0 to 3. For i = 7 the paths end
        // in item_Passive_1 and gitem_Passive_1, while the painter is given 7.
        for (var i = 0; i < 10; i++)
        {
            // A for loop has a single variable for all its passes, so the lambdas capture this
            // copy; otherwise they would see 10 after the loop.
            var item = i;
            var colour = i < 6 ? ItemActivePrefix + i : ItemPassivePrefix + (i - 6);
            var grey = i < 6 ? GreyActivePrefix + i : GreyPassivePrefix + (i - 6);
            Add(colour, ItemIconPainter.Size, ItemIconPainter.Size, (c, _, _) => ItemIconPainter.Paint(c, item, false));
            // Same item and size as the coloured picture, with only the last flag changed.
            Add(grey, ItemIconPainter.Size, ItemIconPainter.Size, (c, _, _) => ItemIconPainter.Paint(c, item, true));
        }
    }
}
