/*
 * Prepares a hand: orders the 51 cards, deals them in timed batches, then arranges the floor and
 * both hands until play can begin. Control runs through scene timers and card-landing callbacks
 * rather than one loop, and the shared _animationCount says which step comes next; the shuffle
 * picture, the deal and the arrangement use it in turn and hand it over at 0. A step must
 * therefore set the count before it triggers or schedules its successor. The arrays in S hold the
 * cards themselves, while CardFloor and CardHand hold their scene objects, so the two have to be
 * changed together.
 */
using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// Shuffle, the staged deal and the arrangement of the floor and the hands before the first play.
public partial class MatgoGameManager
{
    /// <summary>
    /// Timer callbacks, created on first use and then reused, so repeated delays do not allocate a
    /// new delegate.
    /// </summary>
    private Action? _shuffleAnimationStep, _distributeStep, _cardSortStep, _getCardDoneStep;

    private static readonly string[] ShuffleSprites =
        ["Image/002_Title/Card", "Image/002_Title/Card_1", "Image/002_Title/Card_2", "Image/002_Title/Card_3"];

    /// <summary>Identity, then 153 swaps of two positions drawn independently (or the test hook's deck).</summary>
    public void cardShuffle()
    {
        // The preset deck is taken and cleared before it is checked, so it serves one shuffle at
        // most, even when it is refused.
        var deck = nextDeck;
        nextDeck = null;
        if (deck != null)
        {
            if (IsWholeDeck(deck))
            {
                Array.Copy(deck, S.mix_Card, MatgoState.CardCount);
                return;
            }
            Log.Error("nextDeck is not an order of the cards 0 to 50; shuffling instead");
        }
        // Starting from the identity and only swapping keeps every card in the deck exactly once;
        // a draw with a equal to b changes nothing.
        for (int i = 0; i < MatgoState.CardCount; i++) S.mix_Card[i] = i;
        for (int k = 0; k < 3 * MatgoState.CardCount; k++)
        {
            int a = S.random.getRandomInt(0, MatgoState.CardCount);
            int b = S.random.getRandomInt(0, MatgoState.CardCount);
            (S.mix_Card[a], S.mix_Card[b]) = (S.mix_Card[b], S.mix_Card[a]);
        }
    }

    /// <summary>
    /// The right length, no id out of range and no repeat together prove that each card occurs
    /// once. The range test has to come before seen[c], which it guards as an index.
    /// </summary>
    private static bool IsWholeDeck(int[] deck)
    {
        if (deck.Length != MatgoState.CardCount) return false;
        Span<bool> seen = stackalloc bool[MatgoState.CardCount];
        foreach (int c in deck)
        {
            if (c < 0 || c >= MatgoState.CardCount || seen[c]) return false;
            seen[c] = true;
        }
        return true;
    }

    /// <summary>The shuffle picture's steps, 0.05 s apart, then the deal.</summary>
    public void cardShuffleAnimation()
    {
        // Counts 0 to 7 show a picture, two steps per sprite (n = 5 shows index 2), so the whole
        // takes 8 x 0.05 = 0.4 s. A count outside 0 to 8 ends the chain, because nothing more is
        // scheduled.
        int n = _animationCount;
        if (n < 0 || n > 8) return;
        if (n == 8)
        {
            scene.HideShuffle();
            // cardDistribute switches on the same counter, and its first batch is case 0.
            _animationCount = 0;
            cardDistribute();
            return;
        }
        scene.ShowShuffle(ShuffleSprites[n / 2]);
        ShuffleAnimationDelay(0.05);
    }

    /// <summary>
    /// The count rises when the timer fires, not when it is set, so the picture on show still
    /// belongs to the current count.
    /// </summary>
    public void ShuffleAnimationDelay(double time) =>
        scene.After(time, _shuffleAnimationStep ??= () =>
        {
            _animationCount++;
            cardShuffleAnimation();
        });

    public void ShuffleDelay(double time) => scene.After(time, _distributeStep ??= cardDistribute);

    public void DistributeDelay(double time) => scene.After(time, _cardSortStep ??= CardSort);

    public void GetCardDone(double time) =>
        scene.After(time, _getCardDoneStep ??= () =>
        {
            // The same completion serves two phases: during the arrangement it moves to the next
            // stage, during play it goes on to the floor check.
            if (S.ingameState == InGameState.InGame_Sort)
            {
                _animationCount++;
                CardSort();
            }
            else
            {
                FloorClearCheck();
            }
        });

    /// <summary>The next deal stage once the last card of a batch has landed.</summary>
    public partial void ShuffleDone() => ShuffleDelay(0.15);

    /// <summary>One batch of the deal per call, chosen by <c>_animationCount</c>.</summary>
    public void cardDistribute()
    {
        // The starting player is the winner held in the state, and receives the second hand batch
        // of each round.
        int first = winner, second = Other(winner);
        switch (_animationCount)
        {
            case 0:
                // The count moves on before the cards do, because the landing of the batch's last
                // card leads back here through ShuffleDone and must find the next case.
                _animationCount = 1;
                // The deck is cut by position: 0 to 22 draw pile, 23 to 26 and 37 to 40 floor, 27
                // to 31 and 41 to 45 second player, 32 to 36 and 46 to 50 starter. That is 23 + 8
                // + 20 = 51, so a changed offset would deal a card twice or lose one.
                for (int i = 0; i < 23; i++) S.giri_Card[i] = S.mix_Card[i];
                DealFloor(23, 0, 0.1f);
                break;
            case 1:
                _animationCount = 2;
                DealHand(second, 27, 0);
                break;
            case 2:
                _animationCount = 3;
                DealHand(first, 32, 0);
                break;
            case 3:
                _animationCount = 4;
                DealFloor(37, 1, 0f);
                break;
            case 4:
                _animationCount = 5;
                DealHand(second, 41, 5);
                break;
            case 5:
                _animationCount = 6;
                DealHand(first, 46, 5);
                break;
            case 6:
                _animationCount = 0;
                CardSort();
                break;
        }
    }

    /// <summary>Four cards from mix_Card[from] to rows firstRow, +2, +4, +6; the last move ends the batch.</summary>
    private void DealFloor(int from, int firstRow, float firstDelay)
    {
        for (int k = 0; k < 4; k++)
        {
            // The two calls interleave: firstRow 0 fills rows 0, 2, 4, 6 and firstRow 1 fills 1,
            // 3, 5, 7.
            int row = firstRow + 2 * k, card = S.mix_Card[from + k];
            S.floor_Card[row, 0] = card;
            var obj = scene.CreateCard(TableArea.Floor, new Vector3(0, 370, 0), card, row, GameCardStatus.GameCard_Floor);
            CardFloor[row, 0] = obj;
            // Starts are 0.1 s apart with equal travel time, so the fourth card lands last. It
            // alone carries the callback; a second one would set off the following batch twice.
            obj.CardMove(FloorPlace(row, 0), d, 0, firstDelay + 0.1f * k,
                k == 3 ? EventCallBack.CallBack_Shuffle : EventCallBack.CallBack_None);
            // The tilt draws from the same S.random as the shuffle, so adding or removing a call
            // here shifts the numbers drawn after it.
            obj.TurnBy(S.random.getRandomFloat(-15f, 8f), d);
        }
    }

    /// <summary>Five cards from mix_Card[from] to slots firstSlot.. of a player; the last move ends the batch.</summary>
    private void DealHand(int who, int from, int firstSlot)
    {
        float h = scene.CanvasHeight;
        var start = who == 0 ? new Vector3(0, h / 2 + 370, 0) : new Vector3(0, 30 - h / 2, 0);
        for (int k = 0; k < 5; k++)
        {
            int slot = firstSlot + k, card = S.mix_Card[from + k];
            S.player_Card[who, slot] = card;
            // Only player 0's cards are created with their face; the other hand gets card backs,
            // while S.player_Card holds the real ids for both.
            var obj = scene.CreateCard(TableAreas.Hand(who), start, who == 0 ? card : MatgoState.CardBack, slot,
                HandStatus(who));
            CardHand[who, slot] = obj;
            obj.CardMove(HandSlotPlace(who, slot), d, 0, 0.1f * k,
                k == 4 ? EventCallBack.CallBack_Shuffle : EventCallBack.CallBack_None);
        }
    }

    /// <summary>The arrangement after the deal, one stage per call (bonus cards, merging, sorting, missions).</summary>
    public partial void CardSort()
    {
        LogLine("_animationCount = ", _animationCount);
        switch (_animationCount)
        {
            case 0:
                S.ingameState = InGameState.InGame_Sort;
                CheckFloorJocker();
                break;
            case 1:
                FilledFloorCard();
                RefreshCounts();
                break;
            case 2:
                floorCardSort();
                break;
            case 3:
                handCard_Sort(winner, false);
                break;
            case 4:
                handCard_Sort(Other(winner), false);
                break;
            case 5:
                // floorCardSort has already emptied these rows in S, so only the scene objects are
                // left to remove. The count stays at 5 on this path; GetCardDone raises it to 6
                // while the state is InGame_Sort.
                if (save_Pae_Cnt > 0)
                {
                    // one or two months of four were dealt to the floor: their objects go, the starter takes them
                    for (int i = 0; i < save_Pae_Cnt; i++)
                    {
                        int row = S.save_Pae[i, 1], pos = S.save_Pae[i, 3];
                        CardFloor[row, pos]?.DestroyCard();
                        CardFloor[row, pos] = null;
                    }
                    Note(RulesEvent.FourOfAMonthAtDeal);
                    getFloorCard();
                    break;
                }
                _animationCount = 6;
                goto case 6;
            case 6:
                save_Pae_Cnt = 0;
                setMission();
                S.inGameEffect = InGameEffectState.InGame_Effect_Mission;
                // Set before the mission view opens, so the next call of CardSort resumes at stage
                // 7.
                _animationCount = 7;
                gameScreenManager.MissionView();
                break;
            case 7:
                _animationCount = 8;
                possible_eat_pae(0);
                UpdateInfoForFloorCard();
                UpdateInfoForUserCard();
                goto case 8;
            case 8:
                _animationCount = 0;
                Popup_Select_President_View();
                break;
        }
    }

    /// <summary>Bonus cards dealt to rows 0 to 7 go to the starting player's blood pile, no blood owed.</summary>
    public void CheckFloorJocker()
    {
        _jockerCount = 0;
        for (int row = 0; row < 8; row++)
        {
            int card = S.floor_Card[row, 0];
            if (!IsBonus(card)) continue;
            _jockerCount++;
            EatCardToBlood(now_player, card, TableArea.Floor, FloorPlace(row, 0), EatColumnPlace(now_player, 3),
                EatStatus(now_player), EventCallBack.CallBack_FloorJocker);
            // The emptied row is what FilledFloorCard looks for when it refills the floor.
            S.floor_Card[row, 0] = MatgoState.Empty;
            CardFloor[row, 0]?.DestroyCard();
            CardFloor[row, 0] = null;
            Note(RulesEvent.BonusAtDeal);
        }
        // With no bonus card there is no gap to fill, so stage 1 is skipped and the merging starts
        // at once.
        if (_jockerCount == 0)
        {
            _animationCount = 2;
            CardSort();
            return;
        }
        scene.PlaySound("Sound/cardmove_eat");
        _animationCount = 1;
        DistributeDelay(0.5);
    }

    /// <summary>Refills every empty row 0 to 7 from the draw pile, then checks for bonus cards again.</summary>
    public void FilledFloorCard()
    {
        for (int row = 0; row < 8; row++)
        {
            if (S.floor_Card[row, 0] != MatgoState.Empty) continue;
            // giri_pae_count is the index of the pile's top card; raising it is what removes the
            // card from the pile.
            int card = S.giri_Card[giri_pae_count];
            giri_pae_count++;
            S.floor_Card[row, 0] = card;
            var obj = scene.CreateCard(TableArea.Floor, new Vector3(0, 205, 0), card, row, GameCardStatus.GameCard_Floor);
            CardFloor[row, 0] = obj;
            obj.CardMove(FloorPlace(row, 0), d, 0, 0.2f, EventCallBack.CallBack_None);
            obj.TurnBy(S.random.getRandomFloat(-15f, 8f), d);
            scene.PlaySound("Sound/cardpush");
        }
        // A refill may itself be a bonus card, so stage 0 runs again; the loop ends when a check
        // finds none.
        _animationCount = 0;
        DistributeDelay(0.5);
    }

    /// <summary>Stacks the floor cards of one month in the lowest of their rows; three or four of a month are marked.</summary>
    public void floorCardSort()
    {
        // Row 7 needs no turn as a base, since no later row could join it. Rows emptied by an
        // earlier merge are skipped.
        for (int r = 0; r < 7; r++)
        {
            int bottom = S.floor_Card[r, 0];
            if (bottom == MatgoState.Empty) continue;
            int month = MonthOf(bottom), i = 0;
            for (int q = r + 1; q < 8; q++)
            {
                int card = S.floor_Card[q, 0];
                if (card == MatgoState.Empty || MonthOf(card) != month) continue;
                // Counts the cards added to the bottom one. With one month in rows 1, 4 and 6, row
                // 1 ends with positions 0 to 2 filled and i = 2, which means three of a month.
                i++;
                S.floor_Card[r, i] = card;
                S.floor_Card[q, 0] = MatgoState.Empty;
                CardFloor[q, 0]?.DestroyCard();
                CardFloor[q, 0] = null;
                // The new object starts at the old row's place, so the card is seen sliding onto
                // its stack.
                var obj = scene.CreateCard(TableArea.Floor, FloorPlace(q, 0), card, r, GameCardStatus.GameCard_Floor);
                CardFloor[r, i] = obj;
                obj.CardMove(FloorPlace(r, i), d, 0, 0, EventCallBack.CallBack_None);
                obj.TurnBy(S.random.getRandomFloat(-15f, 8f), d);
            }
            if (i == 2) S.eat_check[month - 1] = 2;
            else if (i == 3)
            {
                for (int j = 0; j < 4; j++)
                {
                    // All four go on the capture list and leave S.floor_Card now; their objects
                    // stay in CardFloor until stage 5 of CardSort, which finds them by the saved
                    // row and position.
                    AddSave(S.floor_Card[r, j], r, j);
                    S.floor_Card[r, j] = MatgoState.Empty;
                }
            }
        }
        _animationCount++;
        CardSort();
    }

    /// <summary>
    /// Sorts a hand in ascending card id (empty slots last) and re-creates every slot's object; during the deal
    /// it also leads to the next arrangement stage.
    /// </summary>
    public void handCard_Sort(int who, bool ingame)
    {
        // Neighbours are swapped until a pass changes nothing. Equal values are left alone, which
        // matters because several empty slots compare equal and would otherwise swap forever.
        bool swapped = true;
        while (swapped)
        {
            swapped = false;
            for (int s = 0; s < 9; s++)
            {
                int a = S.player_Card[who, s], b = S.player_Card[who, s + 1];
                if (a <= b) continue;
                S.player_Card[who, s] = b;
                S.player_Card[who, s + 1] = a;
                swapped = true;
            }
        }
        var area = TableAreas.Hand(who);
        var status = HandStatus(who);
        for (int s = 0; s < 10; s++)
        {
            // Objects are rebuilt instead of moved, because each is created with its slot number
            // and place, and both may have changed.
            CardHand[who, s]?.DestroyCard();
            CardHand[who, s] = null;
            int card = S.player_Card[who, s];
            if (card == MatgoState.Empty) continue;
            CardHand[who, s] = scene.CreateCard(area, HandSlotPlace(who, s), card, s, status);
        }
        // Only a sort made for the deal advances the stage; one made during play must leave the
        // counter alone.
        if (!ingame && S.ingameState == InGameState.InGame_Sort)
        {
            _animationCount++;
            DistributeDelay(0.2);
        }
    }
}
