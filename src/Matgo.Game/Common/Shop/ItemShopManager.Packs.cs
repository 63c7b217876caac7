/*
 * Binds one parameterless handler to each single-pack code, so the view can wire a button straight
 * to a method. Each press goes through Button_SingleItem_Buy, which drops it while the shop is
 * disarmed or a question is open, then stores the code and asks; nothing is granted until the yes.
 * The codes must agree with the table in ItemPacks, which alone decides the amounts.
 */
namespace Matgo.Game.Common.Shop;

// The single-pack buttons, codes 4 to 19 in this order: each selects its pack and asks at once.
public sealed partial class ItemShopManager
{
    /// <summary>
    /// Codes 4 to 13 add 5 to item code - 4, so 4 feeds itemCount_0 and 13 feeds itemCount_9.
    /// </summary>
    public void Button_GwangSteal_Buy() => Button_SingleItem_Buy(4);
    public void Button_TenSteal_Buy() => Button_SingleItem_Buy(5);
    public void Button_FiveSteal_Buy() => Button_SingleItem_Buy(6);
    public void Button_BloodSteal_Buy() => Button_SingleItem_Buy(7);
    public void Button_AllSteal_Buy() => Button_SingleItem_Buy(8);
    public void Button_Biagra_Buy() => Button_SingleItem_Buy(9);
    public void Button_Winning_Buy() => Button_SingleItem_Buy(10);
    public void Button_FiveGo_Buy() => Button_SingleItem_Buy(11);
    public void Button_JokboDouble_Buy() => Button_SingleItem_Buy(12);
    public void Button_DizzyDoubleBlood_Buy() => Button_SingleItem_Buy(13);
    /// <summary>
    /// The pack table sets the amount, not the method's name: code 14 adds 5 to itemCount_10.
    /// </summary>
    public void Button_GiriView10_Buy() => Button_SingleItem_Buy(14);
    public void Button_GiriView25_Buy() => Button_SingleItem_Buy(15);
    public void Button_GiriView50_Buy() => Button_SingleItem_Buy(16);
    public void Button_DizzyChance5_Buy() => Button_SingleItem_Buy(17);
    public void Button_DizzyChance15_Buy() => Button_SingleItem_Buy(18);
    /// <summary>
    /// Code 19 adds 20 to itemCount_11 and 10 to each of items 0 to 9.
    /// </summary>
    public void Button_DizzyChance30_Buy() => Button_SingleItem_Buy(19);

    /// <summary>The single-pack buttons by code (4 to 19), as the shop's view lays them out.</summary>
    public Action SinglePackButton(int code) => code switch
    {
        4 => Button_GwangSteal_Buy,
        5 => Button_TenSteal_Buy,
        6 => Button_FiveSteal_Buy,
        7 => Button_BloodSteal_Buy,
        8 => Button_AllSteal_Buy,
        9 => Button_Biagra_Buy,
        10 => Button_Winning_Buy,
        11 => Button_FiveGo_Buy,
        12 => Button_JokboDouble_Buy,
        13 => Button_DizzyDoubleBlood_Buy,
        14 => Button_GiriView10_Buy,
        15 => Button_GiriView25_Buy,
        16 => Button_GiriView50_Buy,
        17 => Button_DizzyChance5_Buy,
        18 => Button_DizzyChance15_Buy,
        19 => Button_DizzyChance30_Buy,
        _ => () => Button_SingleItem_Buy(code),
    };
}
