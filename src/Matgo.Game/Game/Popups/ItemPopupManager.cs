using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;
using Matgo.Game.Game.Items;
using Matgo.Game.Menu;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// The item popup over the table, opened in the user's turn: the ten items with their counts (grey at none)
/// and the cool-time shade over the active ones; a tap focuses an item and shows what it does, a second tap on
/// the focused item uses it. It blocks the table while it is up, and also while a steal's cards are flying
/// (the blocker alone), so nothing is played until the popup is back. Partial files: showing and focusing here,
/// using an item and the shop in the other.
/// </summary>
public sealed partial class ItemPopupManager : TablePopup, IItemPopup, InGame.ITableModal
{
    /// <summary>The arrow's x under each item, then the info box's y for the first row and for the second.</summary>
    public static readonly float[] Positions = [-479, -243, 7, 229, 465, 465, -479, -243, 7, 229, 1075, 690];

    public const float ArrowY = -30;

    /// <summary>The order Left and Right move the focus through: the first row, then the second as laid out.</summary>
    public static readonly int[] KeyOrder = [0, 1, 2, 3, 4, 6, 7, 8, 9, 5];

    public int _focusItem = ItemCatalogue.DefaultFocus;
    public float _cool;
    public readonly float[] _position = (float[])Positions.Clone();
    public readonly string[] _itemInfoText = (string[])ItemCatalogue.InfoTexts.Clone();

    public SceneObject? _infoBox;
    public Text? _infoText;
    public SceneObject? _arrow;

    /// <summary>The frame around the focused item, and the two rows' y (items 0 to 4, then 5 to 9).</summary>
    public SceneObject? _focusFrame;
    public readonly float[] _rowY = new float[2];
    public readonly Text?[] _countLabels = new Text?[ItemCatalogue.Count];
    public readonly Image?[] _icons = new Image?[ItemCatalogue.Count];
    public readonly Image?[] _coolOverlays = new Image?[ItemCatalogue.FirstPassive];

    /// <summary>A steal is under way: only the blocker is up until the popup opens again.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>The item shop was opened from here and has not closed yet.</summary>
    public bool IsInShop { get; private set; }

    /// <summary>The popup itself is on screen and answers presses (not holding, not under the shop).</summary>
    public bool IsShown => IsOpen && !IsHolding && _popupPanel is { ActiveSelf: true } && Owner.ActiveSelf;

    protected override void Awake()
    {
        OnKey(Key.Escape, () => { if (CanPress()) ItemPopupClose(); });
        OnKey(Key.Enter, () => { if (CanPress()) Tap(_focusItem); });
        OnKey(Key.Left, () => MoveFocus(-1));
        OnKey(Key.Right, () => MoveFocus(1));
    }

    private static int itemCoolTime => GameScreenManager.itemCoolTime;

    private static DataManager? Store => TableStore.Data;

    private static int StoredCount(int item) => Store?.getIntData(ItemCatalogue.CountKey(item)) ?? 0;

    // ---- opening ----

    /// <summary>Opens the popup: focused on the cool-time reset while a cool time runs, else on the all-kinds steal.</summary>
    public void ItemPopupActive()
    {
        _focusItem = itemCoolTime > 0 ? ItemCatalogue.Reset : ItemCatalogue.DefaultFocus;
        Show();
    }

    /// <summary>"user: kwang a ten b five c blood d points e; computer: ..." of the captured piles now.</summary>
    private string PilesLine()
    {
        if (Rules?.S is not { } s) return "no table";
        string Of(int p) => $"kwang {s.getCount[p, 0]} ten {s.getCount[p, 1]} five {s.getCount[p, 2]} " +
                            $"blood {s.getCount[p, 3] + 2 * s.getCount[p, 4] + 3 * s.getCount[p, 5]} points {s.score_save[p, 0]}";
        return "user: " + Of(0) + "; computer: " + Of(1);
    }

    /// <summary>The blocker alone while a used item's cards fly; the popup opens again when the last lands.</summary>
    public void HoldForSteal()
    {
        if (!IsOpen) BeginOpening();
        IsHolding = true;
        _isTouch = false;
        _popupBlock?.SetActive(true);
        _popupPanel?.SetActive(false);
        SetActive(true);
    }

    /// <summary>Lets the table go again after a hold that no reopening followed (the turn had moved on).</summary>
    public void ReleaseHold()
    {
        if (!IsHolding) return;
        IsHolding = false;
        EndOpening();
        ClosePopup();
    }

    private void Show()
    {
        IsHolding = false;
        if (!IsOpen) BeginOpening();
        ShownInStep = Stage.InStep ? Stage.StepIndex : -1;
        _popupPanel?.SetActive(true);
        SetInfoShown(true);
        ShowPopup(true);
        itemPopupUpdate();
        Log.Line("item popup: shown, focus " + _focusItem + ", cool time " + itemCoolTime + "; " + PilesLine());
    }

    // ---- what it shows ----

    public void itemPopupUpdate()
    {
        TextUpdate();
        CoolTimeUpdate();
        for (int i = 0; i < ItemCatalogue.Count; i++)
        {
            int count = StoredCount(i);
            if (_countLabels[i] is { } label) label.Content = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (_icons[i] is { } icon) icon.SpritePath = ItemCatalogue.IconOf(i, count != 0);
        }
    }

    public void TextUpdate()
    {
        int f = Math.Clamp(_focusItem, 0, ItemCatalogue.Count - 1);
        if (_infoText != null) _infoText.Content = _itemInfoText[f];
        if (_infoBox != null)
        {
            var at = _infoBox.Transform.AnchoredPosition;
            _infoBox.Transform.AnchoredPosition = new Vector2(at.X, _position[f < 5 ? 10 : 11]);
        }
        if (_arrow != null) _arrow.Transform.AnchoredPosition = new Vector2(_position[f], _position[f < 5 ? 10 : 11] + ArrowY);
        if (_focusFrame != null) _focusFrame.Transform.AnchoredPosition = new Vector2(_position[f], _rowY[f < 5 ? 0 : 1]);
    }

    /// <summary>
    /// The shade over the active items: the share of the cool time still to run, counted from the cool time the
    /// last active item set (a five-point Go banner in between changes nothing); over the reset item, a full
    /// shade while there is nothing to reset and the user holds one.
    /// </summary>
    public void CoolTimeUpdate()
    {
        _cool = CoolFill(itemCoolTime, MatgoState.Live.itemCoolTimeSet);
        for (int i = 0; i < ItemCatalogue.Reset; i++)
            if (_coolOverlays[i] is { } shade) shade.FillAmount = _cool;
        if (_coolOverlays[ItemCatalogue.Reset] is { } reset)
            reset.FillAmount = _cool == 0 && StoredCount(ItemCatalogue.Reset) > 0 ? 1 : 0;
    }

    /// <summary>The share of a cool time still to run: 0 when none runs, at most 1.</summary>
    public static float CoolFill(int remaining, int set)
    {
        if (remaining <= 0) return 0;
        int from = Math.Max(set, remaining);
        return Math.Min(1f, remaining / (float)from);
    }

    private void SetInfoShown(bool shown)
    {
        _infoBox?.SetActive(shown);
        _arrow?.SetActive(shown);
        _focusFrame?.SetActive(shown);
    }

    // ---- focusing ----

    private void MoveFocus(int step)
    {
        if (!CanPress()) return;
        int at = Array.IndexOf(KeyOrder, _focusItem);
        int next = KeyOrder[((at < 0 ? 0 : at) + step + KeyOrder.Length) % KeyOrder.Length];
        PlaySound(Scenes.ResourcePaths.SoundMenu);
        _focusItem = next;
        TextUpdate();
    }

    /// <summary>
    /// Presses count only on the shown popup, once its opening has ended, in the user's turn, and not in the
    /// frame that showed it (that press was meant for what lay under it).
    /// </summary>
    private bool CanPress()
    {
        if (!IsShown || !_isTouch || IsInShop) return false;
        if (Stage.InStep && Stage.StepIndex == ShownInStep) return false;
        if (Rules?.S.ingameState != GlobalData.InGameState.InGame_User) return false;
        return true;
    }

    private long ShownInStep { get; set; } = -1;

    /// <summary>Closes the popup (its close control, Escape).</summary>
    public void ItemPopupClose()
    {
        if (!IsShown) return;
        Log.Line("item popup: closed");
        PlaySound(Scenes.ResourcePaths.SoundBack);
        Hide();
    }

    private void Hide()
    {
        IsHolding = false;
        EndOpening();
        ClosePopup();
    }

    public override void CloseOverlay()
    {
        IsHolding = false;
        IsInShop = false;
        base.CloseOverlay();
    }
}
