/*
 * Turns recorded hand data into short Korean text through static methods that keep no state.
 * Decision builds its line from Side and Card, while Outcome and When each need only a HandRecord.
 * Unknown card kinds and decision kinds get a fallback word instead of throwing.
 */
using System.Globalization;

namespace Matgo.Game.Game.Replay;

/// <summary>How the replay screens say a card, a decision and a hand's outcome in Korean.</summary>
public static class ReplayWords
{
    public static string Side(int side) => side == 0 ? "나" : "상대";

    /// <summary>"3월 띠", "11월 쌍피", "보너스 쌍피", "더미".</summary>
    public static string Card(MatgoState s, int card)
    {
        // Has to come before the table lookup, which would throw on such an index.
        if (card is < 0 or >= MatgoState.totalCardCount) return "?";
        int month = s.arrayCardIndex[card, 0], kind = s.arrayCardIndex[card, 1];
        if (month == 14) return "더미";
        string k = kind switch
        {
            1 => "광",
            2 => "열끗",
            3 => "띠",
            4 => "피",
            5 => "쌍피",
            6 => "쓰리피",
            _ => "패",
        };
        return (month == 13 ? "보너스" : month + "월") + " " + k;
    }

    public static string Decision(MatgoState before, HandDecision d)
    {
        string who = Side(d.Side) + ": ";
        // The switch binds tighter than +, so each arm gets the prefix: side 1, Shake, value 1
        // gives "상대: 흔들기".
        return who + d.Kind switch
        {
            DecisionKind.Play => Card(before, d.Card) + " 냄",
            DecisionKind.Shake => d.Value == 1 ? "흔들기" : "흔들지 않고 냄",
            DecisionKind.TwoCard => "두 장 중 " + (d.Value == 1 ? "오른쪽" : "왼쪽") + " 패를 먹음",
            DecisionKind.GoStop => d.Value == 1 ? "고!" : "스톱",
            DecisionKind.Nine => d.Value == 1 ? "국진을 쌍피로" : "국진을 열끗으로",
            DecisionKind.President => d.Value == 1 ? "총통이지만 계속" : "총통으로 끝냄",
            DecisionKind.Item => "아이템 사용",
            DecisionKind.BigChance => "빅 찬스 ×" + d.Value,
            DecisionKind.Stored => "아이템 보유 수가 바뀜",
            _ => "?",
        };
    }

    /// <summary>
    /// A draw ignores winner, points and multiplier; otherwise a multiplier of 1234 prints as
    /// ×1,234.
    /// </summary>
    public static string Outcome(HandRecord h) =>
        h.Drawn ? "나가리" : (h.Winner == 0 ? "승리" : "패배") + " " + h.Points + "점 ×" + h.Multiplier.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>"1월 4일 14:32".</summary>
    public static string When(HandRecord h)
    {
        // PlayedAt counts seconds from 1970; no time zone conversion is applied here.
        var t = DateTime.UnixEpoch.AddSeconds(h.PlayedAt);
        return t.Month + "월 " + t.Day + "일 " + t.ToString("HH:mm", CultureInfo.InvariantCulture);
    }
}
