namespace Matgo.Game.Ads;

/// <summary>What a "쉬어가기" card says: a play tip, or a line from one of the cast. Shown in turn, one per break.</summary>
public static class BreakLines
{
    public readonly record struct Line(string Speaker, string Text);

    public static readonly IReadOnlyList<Line> All =
    [
        new("한 수", "바닥에 같은 달 패가 두 장이면\n어느 쪽을 먹을지 고를 수 있어요."),
        new("맞동이", "할머니가 그러셨어유.\n\"판은 까 봐야 안다\"고요!"),
        new("한 수", "고를 외칠수록 점수는 커지지만,\n상대가 나면 고박을 쓸 수 있어요."),
        new("백회장", "허허허! 내가 말이야,\n피 한 장이 판을 뒤집는 걸 수도 없이 봤지."),
        new("한 수", "광 석 장이면 3점,\n비광이 끼면 2점뿐이에요."),
        new("육구혜", "계산상, 흔들기는 판돈을 두 배로 만듭니다.\n오차는 없어요."),
        new("한 수", "상대의 먹은 패를 보면\n남은 패가 보여요."),
        new("봉보라", "패가 속삭이길…\n다음 판은 천천히 보라네요. 후훗."),
    ];

    /// <summary>The line at a running count (wrapping around).</summary>
    public static Line At(int count) => All[((count % All.Count) + All.Count) % All.Count];
}
