using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// Where a captured card goes: its pile's column in the player's capture area, a step along the pile for each
// card already there, the blood pile wrapping onto a new line every twelve cards.
public class PilePlaceTests : RulesTest
{
    private static readonly int[] Kwang = [0, 8, 28, 40, 44];
    private static readonly int[] Tens = [4, 12, 16, 20, 24, 29, 32, 36, 45];
    private static readonly int[] Fives = [1, 5, 9, 13, 17, 21, 25, 33, 37, 46];
    private static readonly int[] Blood = [2, 3, 6, 7, 10, 11, 14, 15, 18, 19, 22, 23, 26, 27];

    public static TheoryData<int, int, int, float, float> Places => new()
    {
        // player, pile (0 kwang, 1 ten, 2 five, 3 blood), index, x, y measured from the column's place
        { 0, 0, 0, 0, 0 }, { 0, 0, 4, 120, 0 },
        { 1, 1, 0, 0, 0 }, { 1, 1, 8, 240, 0 },
        { 0, 2, 9, 270, 0 },
        { 0, 3, 0, 0, 0 }, { 0, 3, 11, 440, 0 }, { 0, 3, 12, 0, 50 }, { 0, 3, 13, 40, 50 },
        { 1, 3, 11, 440, 0 }, { 1, 3, 12, 0, -50 }, { 1, 3, 13, 40, -50 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_captured_card_goes_to_its_columns_place_a_step_along_for_each_card_before_it(int player, int pile,
        int index, float dx, float dy)
    {
        S.now_player = player;
        var from = MatgoGameManager.FloorPlace(0, 0);
        var status = player == 0 ? GlobalData.GameCardStatus.GameCard_EatHero : GlobalData.GameCardStatus.GameCard_EatEnemy;
        var column = Engine.EatColumnPlace(player, pile);
        ICardObject? obj = null;
        for (int i = 0; i <= index; i++)
        {
            switch (pile)
            {
                case 0:
                    Engine.EatCardToBless(Kwang[i], TableArea.Floor, from, column, status);
                    obj = Engine.EatKwang[player, i];
                    break;
                case 1:
                    Engine.EatCardToTen(Tens[i], TableArea.Floor, from, column, status);
                    obj = Engine.EatTen[player, i];
                    break;
                case 2:
                    Engine.EatCardToFive(Fives[i], TableArea.Floor, from, column, status);
                    obj = Engine.EatFive[player, i];
                    break;
                default:
                    Engine.EatCardToBlood(player, Blood[i], TableArea.Floor, from, column, status,
                        GlobalData.EventCallBack.CallBack_GetCard);
                    obj = Engine.EatBlood[player, i];
                    break;
            }
        }

        // the columns of the capture areas, measured in the floor area: the user's low, the computer's high
        float h = Table.CanvasHeight;
        float[] x = [-655, -423, -110, 230];
        Assert.Equal(new Vector3(x[pile], player == 0 ? 825 - h / 2 : h / 2 - 100, 0), column);
        var card = Assert.IsType<BareCard>(obj);
        Assert.Equal(column + new Vector3(dx, dy, 0), card.Position);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), card.Scale);
        Assert.Equal(index + 1, S.getCount[player, pile]);
    }
}
