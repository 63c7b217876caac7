using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;
using Velmor;

namespace Matgo.Game.Game.Result;

// The replay of what the entry settled: the entry animation, the banners of the items spent, then the coins
// and the flying amounts, at whose landing the balances show what the store already holds.
public sealed partial class ResultScreenManager
{
    public const float EntrySeconds = 0.35f;
    public const float LabelDelay = 0.05f;
    public const float LabelSeconds = 1f;
    public const int CoinsMin = 5, CoinsMax = 15;
    public const float CoinDelayMax = 0.6f;
    public const float CoinScale = 0.3f;

    /// <summary>Two or three banners are shown at half size, side by side without overlapping.</summary>
    public const float SharedBannerScale = 0.5f;

    private static readonly Color LossBlue = new(0f, 0f, 1f, 1f);
    private static readonly Color GainRed = new(1f, 0f, 0f, 1f);

    /// <summary>Looks only: the coins draw from their own numbers, never from the table's.</summary>
    private GameRandom _coinRandom = new(0xC01D);

    private void PlayEntry()
    {
        int entry = Entry;
        _panel.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        _panel.Transform.ScaleTo(1f, EntrySeconds).SetEase(Ease.OutBack).OnComplete(() =>
        {
            if (entry == Entry && IsShown) passiveItemEffectCheck();
        });
    }

    /// <summary>The entry animation's end: a banner for each passive item spent, else the money at once.</summary>
    public void passiveItemEffectCheck()
    {
        foreach (var old in _itemBanners)
            if (!old.Owner.IsDestroyed) old.Owner.Destroy();
        _itemBanners.Clear();
        var used = Settlement?.itemsUsed ?? [];
        if (winner == 1 || used.Count == 0)
        {
            FinishAnimation();
            return;
        }
        for (int i = 0; i < used.Count; i++)
        {
            var (at, backdrop) = BannerPlace(used.Count, i);
            var banner = MakeBanner(at, backdrop, used.Count == 1 ? 1f : SharedBannerScale);
            if (banner == null) continue;
            _itemBanners.Add(banner);
            banner.ItemUseActive(used[i], backdrop);
        }
        if (_itemBanners.Count == 0) FinishAnimation();
    }

    /// <summary>Where the banner of the <paramref name="i"/>-th of <paramref name="count"/> items stands, and whether it darkens the screen.</summary>
    public static (Vector2 At, bool Backdrop) BannerPlace(int count, int i) => (count, i) switch
    {
        (1, _) => (Vector2.Zero, true),
        (2, 0) => (new Vector2(-240, 0), true),
        (2, _) => (new Vector2(240, 0), false),
        (_, 0) => (new Vector2(-260, -240), true),
        (_, 1) => (new Vector2(0, 80), false),
        _ => (new Vector2(260, -240), false),
    };

    /// <summary>A banner of item <paramref name="_index"/> has ended: it goes, and with the last one the money follows.</summary>
    public void bigPointCheck(int _index)
    {
        int at = _itemBanners.FindIndex(b => b._useItem == _index);
        if (at < 0)
        {
            Log.Error("bigPointCheck: no banner of item " + _index + " is showing");
            return;
        }
        var banner = _itemBanners[at];
        _itemBanners.RemoveAt(at);
        if (!banner.Owner.IsDestroyed) banner.Owner.Destroy();
        if (_itemBanners.Count == 0 && IsShown && !MoneyShown) FinishAnimation();
    }

    /// <summary>The money animation: coins and flying amounts from the loser to the winner; the buttons arm.</summary>
    public void FinishAnimation()
    {
        if (Settlement is not { } r || Store is not { } store || MoneyShown) return;
        MoneyShown = true;
        ShowFigures(store, r);
        ShowForecast(store, r);

        var amount = store.displayTotalMoney(r.push_money);
        var loserLabel = r.winner == 0 ? _enemyMoveMoney : _heroMoveMoney;
        var winnerLabel = r.winner == 0 ? _heroMoveMoney : _enemyMoveMoney;
        loserLabel.Content = "-" + amount;
        loserLabel.Color = LossBlue;
        winnerLabel.Content = "+" + amount;
        winnerLabel.Color = GainRed;

        _coinRandom = new GameRandom(GameRandom.Mix(0xC01D, Entry));
        int coins = _coinRandom.getRandomInt(CoinsMin, CoinsMax);
        for (int i = 0; i < coins; i++)
        {
            var coin = Stage.Instantiate(_moveCoins, _screen);
            coin.Name = "Coin_" + i;
            coin.Transform.LocalScale = new Vector3(CoinScale, CoinScale, 1f);
            coin.SetActive(true);
            coin.GetComponent<MoveCoinManager>()!.MoveCoinInit(r.winner, _coinRandom.getRandomFloat(0f, CoinDelayMax), _coinRandom);
        }

        int entry = Entry;
        _enemyMoveMoney.Owner.SetActive(true);
        _heroMoveMoney.Owner.SetActive(true);
        _enemyMoveMoney.Transform.MoveAnchoredTo(EnemyMoveTo, LabelSeconds).SetDelay(LabelDelay).SetEase(Ease.InExpo).SetSnapping()
            .OnComplete(() => Landed(entry));
        _heroMoveMoney.Transform.MoveAnchoredTo(HeroMoveTo, LabelSeconds).SetDelay(LabelDelay).SetEase(Ease.InExpo).SetSnapping()
            .OnComplete(() => Landed(entry));
        if (ShowsLevelUp(r)) _levelUp.ScreenInit();
        else
        {
            _isTouch = true;
            Log.Line("settlement: the buttons answer");
        }
    }

    // A flying amount has arrived: both go, and the balances show the settled accounts.
    private void Landed(int entry)
    {
        if (entry != Entry) return;
        InitTWeen();
        DisplayMoneyUpdate();
        if (_gameScreenManager.GetComponent<SceneTable>() is { } table)
            for (int p = 0; p < 2; p++) table.CountCard(p)?.myMoneyUpdate(p);
    }

    private ItemUseManager? MakeBanner(Vector2 at, bool backdrop, float scale)
    {
        if (!Stage.Resources.HasPrefab(ItemUseManager.PrefabPath))
        {
            Log.Error("settlement: no item banner \"" + ItemUseManager.PrefabPath + "\"; the item is spent without its banner");
            return null;
        }
        var o = Stage.Resources.Instantiate(ItemUseManager.PrefabPath, _screen);
        o.Transform.AnchoredPosition = at;
        o.Transform.LocalScale = Vector3.One;
        var banner = o.GetComponent<ItemUseManager>();
        if (banner == null)
        {
            Log.Error("settlement: \"" + ItemUseManager.PrefabPath + "\" has no item banner");
            o.Destroy();
            return null;
        }
        // The backdrop covers the whole screen wherever its banner stands.
        if (backdrop && banner._blockPopup is { } block) block.Transform.AnchoredPosition = -at;
        if (banner.itemIcon?.Owner.Parent is { } picture) picture.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return banner;
    }
}
