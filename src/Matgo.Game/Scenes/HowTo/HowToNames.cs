using System.Globalization;

namespace Matgo.Game.Scenes.HowTo;

/// <summary>Names of the how-to-play screen's parts: its controls, its pages and the texts that carry figures.</summary>
public static class HowToNames
{
    public const string Blocker = "_popupBlock";
    public const string Panel = "panel";
    public const string Close = "Button_Close";
    public const string Prev = "Button_PrevPage";
    public const string Next = "Button_NextPage";
    public const string PageNumber = "pageNumber";

    public static string Page(int index) => "Page_" + index.ToString(CultureInfo.InvariantCulture);

    public static string Dot(int index) => "Dot_" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>A card picture on a page: its id in the name, so a page's cards can be read back.</summary>
    public static string Card(int id) => "Card_" + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The kind label under a card of the month table.</summary>
    public static string KindLabel(int id) => "Kind_" + id.ToString(CultureInfo.InvariantCulture);

    // ---- the kinds page: one strip of cards per kind ----
    public const string KindsKwang = "Kinds_Kwang";
    public const string KindsTen = "Kinds_Ten";
    public const string KindsFive = "Kinds_Five";
    public const string KindsBlood = "Kinds_Blood";
    public const string KindsBonus = "Kinds_Bonus";

    // ---- texts whose figures come from the rules ----
    public const string RuleKwang = "Rule_Kwang";
    public const string RuleGodori = "Rule_Godori";
    public const string RuleHongDan = "Rule_HongDan";
    public const string RuleChungDan = "Rule_ChungDan";
    public const string RuleChoDan = "Rule_ChoDan";
    public const string RuleTen = "Rule_Ten";
    public const string RuleFive = "Rule_Five";
    public const string RuleBlood = "Rule_Blood";
    public const string RuleStop = "Rule_Stop";
    public const string RuleGoPoint = "Rule_GoPoint";
    public const string RuleGoFactor = "Rule_GoFactor";
    public const string RuleShake = "Rule_Shake";
    public const string RulePiBak = "Rule_PiBak";
    public const string RuleGwangBak = "Rule_GwangBak";
    public const string RuleMeongBak = "Rule_MeongBak";
    public const string RuleGoBak = "Rule_GoBak";
    public const string RuleKwangCount = "Rule_KwangCount";
    public const string RuleTenCount = "Rule_TenCount";
    public const string RuleFiveCount = "Rule_FiveCount";
    public const string RuleBloodCount = "Rule_BloodCount";
    public const string RuleBonusCount = "Rule_BonusCount";
    public const string RuleNineCard = "Rule_NineCard";
    public const string RuleDoubleBlood = "Rule_DoubleBlood";
}
