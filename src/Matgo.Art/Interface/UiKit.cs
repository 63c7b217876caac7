namespace Matgo.Art.Interface;

/// <summary>
/// Paths of the interface kit pieces the screens use beyond the pictures the game names itself,
/// with the 9-slice border (in canvas units, the same on all four sides) of the pieces that stretch.
/// </summary>
public static class UiKit
{
    public const string ButtonPrimary = "Images/UI/Button_Primary";
    public const string ButtonSecondary = "Images/UI/Button_Secondary";
    public const string ButtonGold = "Images/UI/Button_Gold";
    public const string ButtonDisabled = "Images/UI/Button_Disabled";
    public const string ButtonGo = "Images/UI/Button_Go";
    public const string ButtonStop = "Images/UI/Button_Stop";
    public const string ButtonRound = "Images/UI/Button_Round";
    public const string ButtonClose = "Images/UI/Button_Close";
    public const string PanelDark = "Images/UI/Panel_Dark";
    public const string PanelLight = "Images/UI/Panel_Light";
    public const string PopupFrame = "Images/UI/Popup_Frame";
    public const string PopupHeader = "Images/UI/Popup_Header";
    public const string TalkBox = "Images/UI/TalkBox";
    public const string TalkBoxName = "Images/UI/TalkBox_Name";
    public const string ScorePlate = "Images/UI/ScorePlate";
    public const string BadgeCount = "Images/UI/Badge_Count";
    public const string BadgeTag = "Images/UI/Badge_Tag";
    public const string BadgeTagRed = "Images/UI/Badge_Tag_Red";
    public const string CountBack = "Images/UI/Count_Back";
    public const string GaugeFrame = "Images/UI/Gauge_Frame";
    public const string GaugeFill = "Images/UI/Gauge_Fill";
    public const string GaugeNeedle = "Images/UI/Gauge_Needle";
    public const string BigChanceMarker = "Images/UI/BigChance_Marker";
    public const string Blocker = "Images/UI/Blocker";
    public const string ItemSlot = "Images/UI/Item_Slot";
    public const string ItemCoolOverlay = "Images/UI/Item_CoolOverlay";
    public const string PointerArrow = "Images/UI/Pointer_Arrow";
    public const string SwitchOn = "Images/UI/Switch_On";
    public const string SwitchOff = "Images/UI/Switch_Off";
    public const string SpeedSegment = "Images/UI/Speed_Segment";
    public const string Coin = "Images/UI/Coin";
    public const string MarkBankrupt = "Images/UI/Mark_Bankrupt";
    public const string Versus = "Images/UI/Versus";
    public const string Sparkle = "Images/UI/Sparkle";
    public const string ParticleHeart = "Images/UI/Particle_Heart";
    public const string ParticleEmber = "Images/UI/Particle_Ember";
    public const string ParticleSmoke = "Images/UI/Particle_Smoke";
    public const string FocusFrame = "Images/UI/Focus_Frame";
    public const string TitleLogo = "Images/UI/Title_Logo";
    public const string ItemUseBanner = "Images/UI/ItemUse_Banner";

    /// <summary>Icon paths are this prefix followed by one of <see cref="IconNames"/>.</summary>
    public const string IconPrefix = "Images/UI/Icon_";

    public static IReadOnlyList<string> IconNames => IconPainter.Names;

    /// <summary>The wide buttons' border: their rounded ends and the bottom of their gloss lie inside it.</summary>
    public const int WideButtonBorder = 70;

    private static readonly Dictionary<string, int> Borders = new(StringComparer.Ordinal)
    {
        [ButtonPrimary] = WideButtonBorder,
        [ButtonSecondary] = WideButtonBorder,
        [ButtonGold] = WideButtonBorder,
        [ButtonDisabled] = WideButtonBorder,
        [PanelDark] = 56,
        [PanelLight] = 56,
        [PopupFrame] = 110,
        [TalkBox] = 90,
        [TalkBoxName] = 50,
        [ScorePlate] = 60,
        [BadgeTag] = 36,
        [BadgeTagRed] = 36,
        [CountBack] = 30,
        [GaugeFrame] = 42,
        [FocusFrame] = 48,
        [Blocker] = 0,
    };

    /// <summary>Stretchable pieces and their 9-slice border in canvas units.</summary>
    public static IReadOnlyDictionary<string, int> NineSliceBorders => Borders;
}
