/*
 * Builds two pages of the how-to-play screen: one walks through a single turn, a card played from
 * the hand and then one flipped from the pile, and the other lists the special moves. Both methods
 * ask Page for the page object at the given index, hang pictures and text on it at fixed
 * positions, and return it. The turn page places its parts by hand and borrows PointRight for its
 * arrows, while the moves page runs a table through one loop. The cards are drawn by fixed ids
 * rather than taken from a game, so an id and its caption have to change together.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Game.Scenes.HowTo;

// Taking cards: a play and a flip, each shown with real cards, then the special moves with the table's banners.
public static partial class HowToPlayBuilder
{
    private const string BannerKiss = "Images/03_GameUI/Banner_Kiss";
    private const string BannerPpeok = "Images/03_GameUI/Banner_Ppeok";
    private const string BannerDDadak = "Images/03_GameUI/Banner_DDadak";
    private const string BannerClear = "Images/03_GameUI/Banner_Clear";
    private const string BannerBomb = "Images/03_GameUI/Banner_Bomb";
    private const string BannerShake = "Images/03_GameUI/Banner_Shake";

    private static SceneObject CapturePage(SceneObject panel, int index)
    {
        var page = Page(panel, index, "패를 먹는 법");
        Body(page, "step1", "1. 내 패 한 장을 내요. 바닥에 같은 달 패가\n    있으면 두 장을 함께 가져와요.",
            new Vector2(0, 790), new Vector2(BodyWidth, 140));
        var play = SceneKit.Node(page, "play", position: new Vector2(0, 480), size: new Vector2(BodyWidth, 300));
        Backing(play, "back", new Vector2(0, -10), new Vector2(BodyWidth, 340));
        Label(play, "handTag", "내 패", SmallFont, new Vector2(-380, 125), new Vector2(220, 56), SceneColors.Gold, bold: true);
        // Ids run four to a month from 0, so 8 here and 10 on the floor both give 2 when divided
        // by 4, which is the third month. The caption that they match holds only while both ids
        // stay in the same group of four.
        CardFace(play, 8, new Vector2(-380, -35), 0.7f);
        PointRight(play, new Vector2(-170, -35));
        Label(play, "floorTag", "바닥", SmallFont, new Vector2(40, 125), new Vector2(220, 56), SceneColors.Gold, bold: true);
        CardFace(play, 10, new Vector2(40, -35), 0.7f);
        Label(play, "pair", "같은 달!\n둘 다 내 것", TextFont, new Vector2(390, -35), new Vector2(340, 160), SceneColors.Gold, bold: true);

        Body(page, "step2", "2. 이어서 더미 맨 위 장을 뒤집어요. 그 패도\n    바닥에 같은 달이 있으면 가져와요.",
            new Vector2(0, 190), new Vector2(BodyWidth, 140));
        var flip = SceneKit.Node(page, "flip", position: new Vector2(0, -120), size: new Vector2(BodyWidth, 300));
        Backing(flip, "back", new Vector2(0, -10), new Vector2(BodyWidth, 340));
        Label(flip, "pileTag", "더미", SmallFont, new Vector2(-430, 125), new Vector2(220, 56), SceneColors.Gold, bold: true);
        // Counts down so that pile_0, which sits exactly at the pile's position, is added last and
        // lies over the others. pile_2 goes in first, shifted 16 units right and 16 up, so its
        // edge shows behind.
        for (int i = 2; i >= 0; i--)
            SceneKit.Card(flip, "pile_" + i, new Vector2(-430 + 8 * i, -35 + 8 * i), 0.7f);
        PointRight(flip, new Vector2(-265, -35));
        Label(flip, "flipTag", "뒤집은 패", SmallFont, new Vector2(-100, 125), new Vector2(260, 56), SceneColors.Gold, bold: true);
        // Card 20 and the floor's card 23 both give 5 when divided by 4, the sixth month, so they
        // pair up as the caption says, in a different month from the played pair above.
        CardFace(flip, 20, new Vector2(-100, -35), 0.7f);
        PointRight(flip, new Vector2(65, -35));
        Label(flip, "floorTag", "바닥", SmallFont, new Vector2(230, 125), new Vector2(220, 56), SceneColors.Gold, bold: true);
        CardFace(flip, 23, new Vector2(230, -35), 0.7f);
        Label(flip, "pair", "짝!", TextFont, new Vector2(470, -35), new Vector2(200, 100), SceneColors.Gold, bold: true);

        Body(page, "rest",
            "• 같은 달이 없으면 낸 패는 바닥에 놓여요.\n" +
            "• 바닥에 같은 달이 두 장이면 하나를 골라요.\n" +
            "• 먹은 패는 종류별로 내 앞에 모여\n   점수가 돼요. 그다음은 상대 차례!",
            new Vector2(0, -590), new Vector2(BodyWidth, 360));
        return page;
    }

    /// <summary>A small arrow pointing right (the pointer picture points up).</summary>
    private static void PointRight(SceneObject parent, Vector2 position)
    {
        var arrow = SceneKit.Image(parent, "arrow", ResourcePaths.PointerArrow, position: position, size: new Vector2(90, 60));
        // After the quarter turn the 90 by 60 picture covers 60 across and 90 down, so leave room
        // beside an arrow by the 60.
        arrow.Transform.LocalRotation = -90f;
    }

    private static SceneObject SpecialsPage(SceneObject panel, int index)
    {
        var page = Page(panel, index, "특별한 수");
        (string Name, string? Banner, string Word, string Text)[] rows =
        [
            ("kiss", BannerKiss, "쪽", "낸 패가 그냥 놓였는데 뒤집은 패가 같은 달이면 둘 다 먹고 상대 피를 1장 가져와요."),
            ("ppeok", BannerPpeok, "뻑", "한 장 먹으려는데 뒤집은 패도 같은 달이면 세 장이 바닥에 남아요. 뻑을 3번 하면 바로 이겨요."),
            ("ddadak", BannerDDadak, "따닥", "바닥의 같은 달 2장에 내고 뒤집은 패도 같은 달이면 4장을 모두 먹고 피 1장을 가져와요."),
            ("sweep", BannerClear, "싹쓸이", "바닥에 남은 패를 모두 쓸어 가면 상대 피를 1장 가져와요."),
            ("bomb", BannerBomb, "폭탄", "손에 같은 달 3장, 바닥에 1장이면 한꺼번에 내서 4장을 먹어요. 피 1장, 점수는 ×2."),
            ("shake", BannerShake, "흔들기", "손에 같은 달 3장이 있고 바닥에 없을 때 보여 주고 내요. 점수가 ×2."),
            ("steal", null, "피 뺏기", "뻑을 먹으면 피 1장(내 뻑이면 2장), 보너스 카드도 1장. 마지막 차례에는 보너스만 가져와요."),
        ];
        // Row i is centred at 790 - 250 * i: the seven rows run from 790 down to -710. The backing
        // is 226 high, which leaves 24 between rows, and an eighth row would be centred at -960.
        const float top = 790f, rowStep = 250f;
        for (int i = 0; i < rows.Length; i++)
        {
            var (name, banner, word, text) = rows[i];
            var row = SceneKit.Node(page, "special_" + name, position: new Vector2(0, top - i * rowStep), size: new Vector2(BodyWidth, 230));
            Backing(row, "back", Vector2.Zero, new Vector2(BodyWidth, 226));
            // A move with a banner shows the picture alone, and its word from the table is not
            // drawn. Only a row whose banner is null, here "steal", gets the red tag with the word
            // written on it, so a new move without a picture needs nothing more than null.
            if (banner != null)
                SceneKit.Image(row, "banner", banner, position: new Vector2(-470, 0), size: new Vector2(290, 103));
            else
            {
                SceneKit.Image(row, "tag", ResourcePaths.BadgeTagRed, position: new Vector2(-470, 0), size: new Vector2(260, 90), sliced: true);
                Label(row, "word", word, 50f, new Vector2(-470, 2), new Vector2(220, 70), SceneColors.Cream, bold: true);
            }
            Body(row, "text", text, new Vector2(160, 0), new Vector2(900, 190), SmallFont);
        }
        return page;
    }
}
