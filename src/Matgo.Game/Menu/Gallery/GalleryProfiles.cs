namespace Matgo.Game.Menu.Gallery;

/// <summary>One line about each woman of the story for the gallery, by slot (character indices 4 to 11).</summary>
public static class GalleryProfiles
{
    /// <summary>What shows under the name of someone not met yet.</summary>
    public const string NotMet = "아직 만나지 못한 상대입니다.";

    private static readonly string[] Lines =
    [
        "천하맞고회의 현 챔피언. 말수는 적고, 네 패를 다 아는 듯 웃는다.",
        "리그의 신인 심사관. 맞고는 순수한 수학이라 믿는다.",
        "길거리 방송 진행자. 모든 판이 생방송이다.",
        "리그 회관의 안내원. 규정은 다 외웠고, 이제 직접 치고 싶다.",
        "별과 패를 읽는 점술가. 패가 속삭인다고 한다.",
        "채소 가게 사장님. 점수 하나도 흥정한다.",
        "떠돌이 거리 마술사. 마술은 속임수가 아니라 예술.",
        "회장의 딸이자 부회장. 언제나 한 수 앞서 있다.",
    ];

    /// <summary>The line for <paramref name="slot"/> (met or not); an unknown slot gives an empty line.</summary>
    public static string Line(int slot, bool met)
    {
        if (slot < 0 || slot >= Lines.Length) return "";
        return met ? Lines[slot] : NotMet;
    }
}
