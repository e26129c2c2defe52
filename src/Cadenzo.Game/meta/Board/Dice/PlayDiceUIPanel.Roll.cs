/*
 * Carries a roll from button to rest. Sieve draws the number, stores the new position and has
 * SetDatas pay coins and cats at once; after the die's delay SieveMove hops one square, Arrive
 * shows that square's gift, and Continue hops again or calls EndMove. Where a card interrupts the
 * move, Arrive returns and the card's button calls Continue. sieveNumber and random must stay
 * fixed during the hops, as each target is reckoned from them; surplusNumber counts the hops left.
 */
using Cadenzo.Engine;
using VelmoFramework;

namespace Cadenzo.Zel;

#pragma warning disable IDE1006

// A roll: the die turns for a second, the token hops square by square, and the squares it passes pay.
// Everything a roll wins is stored with the roll, so a player who closes mid-move loses nothing.
public partial class PlayDiceUIPanel
{
    const float DieSeconds = 1;
    /// <summary>
    /// A pile of 499 only sends coins flying to the bar; one of 500 stops the token with a card.
    /// </summary>
    const int CoinCardFrom = 500;

    public void Sieve(bool isFrees)
    {
        if (!isSieveOver) return;
        diceImage?.Object.SetActive(true);
        SetSieveState(false, false);
        var from = Data.SievePlayDiceNumber;
        // The upper bounds are exclusive: 1 to 3 for a roll won on a free square, 3 to 5 from the
        // start, else 1 to 6. The day's own free roll has isFree false, so it draws like an ad
        // roll. This must come before SetDatas, which clears isFree.
        random = isFrees && isFree ? Rng.Range(1, 4) : from == 0 ? Rng.Range(3, 6) : Rng.Range(1, 7);
        if (diceImage is not null && diceFaces.Count >= random) diceImage.Sprite = diceFaces[random - 1];
        sieveNumber = from;
        Data.SievePlayDiceNumber = Math.Min(from + random, Squares);
        AnalyticsUtility.Track_EventsDice_Roll();
        SetDatas();
        // The panel is the target so that CloseButtonClick can kill the wait along with the move.
        Tweens.Delay(DieSeconds, () => SieveMove(random)).SetTarget(this);
    }

    /// <summary>Books the whole roll: the coins and the cats of every square the token will pass.</summary>
    public void SetDatas()
    {
        if (allPointPos.Count != Squares) return;
        isFree = false;
        var sum = 0;
        // From position 4 a roll of 3 books indexes 4, 5 and 6, the same ones SieveMove visits; a
        // roll past the end stops at the last square.
        for (var i = sieveNumber; i < sieveNumber + random && i < Squares; i++)
        {
            var square = Data.playDiceDatas[i];
            if (square.landRweardType is LandRweardType.Diamond or LandRweardType.DiamondAndRole) sum += square.goldNumber;
            // The coins are added above, so a square whose cat is not found still pays them.
            if (square.landRweardType is not (LandRweardType.Role or LandRweardType.DiamondAndRole) || BoardPictures.Role(square.RoleName) is not { } role) continue;
            AnalyticsUtility.Track_Skin_Get(role, "Chris");
            Data.SetRoleUnlock(role.Name, 1);
            isGetRole = true;
            roleAssets = role;
        }
        if (sum <= 0) return;
        var balance = Data.PlayerGoldUpdate(IncreaseOrDecrease.Increase, sum);
        AnalyticsUtility.Track_Coins_Get(balance, sum, "Chris", Data.PlayerPlayMusicID, true);
    }

    public void SieveMove(int number)
    {
        if (number <= 0)
        {
            EndMove();
            return;
        }
        surplusNumber = number;
        // With sieveNumber 4 and random 3, number runs 3, 2, 1 and target 4, 5, 6.
        var target = sieveNumber + random - number;
        // The roll was larger than the squares left, so the move ends on the last one.
        if (target >= allPointPos.Count)
        {
            diceImage?.Object.SetActive(false);
            NoRollLeft();
            if (allPointPos.Count > 0) currentHeight = SquareAt(allPointPos.Count - 1).Y;
            SetSieveState(true, false);
            return;
        }
        if (goPlayer?.Rect is not { } token) return;
        var from = token.AnchoredPosition;
        var to = SquareAt(target);
        // A hop: along the path, and up and down again over it.
        sieveMoveTweener = Tweens.Virtual(0, 1, speed, t =>
        {
            if (!token.IsAlive()) return;
            token.AnchoredPosition = System.Numerics.Vector2.Lerp(from, to, t) + new System.Numerics.Vector2(0, 70 * MathF.Sin(MathF.PI * t));
        }).SetTarget(token).OnComplete(() => Arrive(target));
    }

    // The token lands on a square: the square lights, and what it gives shows or plays.
    void Arrive(int index)
    {
        TokenAt(SquareAt(index));
        surplusNumber -= 1;
        var data = Data.playDiceDatas[index];
        var item = allPointPos[index].Object.Get<PlayDiceItem>();
        item?.GetInit();
        item?.GoldAnimator();
        if (item is not null && data.landRweardType == LandRweardType.Diamond && data.goldNumber < CoinCardFrom) SetAnimator(allPointPos[index]);
        switch (data.landRweardType)
        {
            case LandRweardType.Diamond when data.goldNumber >= CoinCardFrom && item is not null:
                ShowGold(data);
                if (surplusNumber > 0) return;
                break;
            case LandRweardType.Role:
                GetRoleUI(data);
                return;
            case LandRweardType.Free:
                // No board day is -1, so DayRules offers the free roll again if the panel is
                // reopened before it is used.
                Data.SievePlayDiceNumberFreeDay = -1;
                freeButton?.Object.SetActive(true);
                adButton?.Object.SetActive(false);
                goOverText?.SetActive(false);
                isFree = true;
                break;
            // The cat's card leads to the coin card, whose button resumes the move.
            case LandRweardType.DiamondAndRole when allPointPos[index].Object.Get<EndPlayDiceItem>() is { } end:
                end.Show(data);
                goldNumbers = data.goldNumber;
                currentHeight = SquareAt(index).Y;
                return;
        }
        Continue();
    }

    void Continue()
    {
        if (surplusNumber <= 0) EndMove();
        else SieveMove(surplusNumber);
    }

    void EndMove()
    {
        diceImage?.Object.SetActive(false);
        sieveNumber = Data.SievePlayDiceNumber;
        // Position 7 is index 6; position 0 is held at index 0, and the next check covers an empty
        // board.
        var at = Math.Clamp(sieveNumber, 1, Math.Max(1, allPointPos.Count)) - 1;
        if (at < allPointPos.Count) currentHeight = SquareAt(at).Y;
        if (sieveNumber >= Squares) NoRollLeft();
        SetSieveState(true, false);
    }

    /// <summary>Coins fly from a square to the bar; they were stored with the roll.</summary>
    public void SetAnimator(Transform square)
    {
        if (Bar is not { } bar || square.Object.Rect is not { } rect) return;
        bar.GoldAnimator(bar.ToBarSpace(rect.CanvasBounds.Center), null);
    }

    public void FreeButtonClick()
    {
        ButtonClickAudio();
        if (!isSieveOver) return;
        var before = Data.SievePlayDiceNumber;
        Sieve(true);
        Data.SievePlayDiceNumberFreeDay = dur;
        freeButton?.Object.SetActive(false);
        // Sieve has already stored the new position, so the text shown here can tell a finished
        // board from a spent day.
        if (Data.SievePlayDiceNumberAdDay == dur) NoRollLeft();
        else if (before + random < Squares)
        {
            adButton?.Object.SetActive(true);
            AnalyticsUtility.Track_Ads_Show("AdChrisDice");
        }
        else NoRollLeft();
    }

    public void AdButtonClick()
    {
        ButtonClickAudio();
        if (!isSieveOver) return;
        AdvertisingVideoController.PlayOffer("AdChrisDice", 1, 0, RewardADScene.PlayDice, PlayVideoRewards, FilailTap);
    }

    public void PlayVideoRewards()
    {
        // Checked again because this runs as the ad's callback, after the click's own check.
        if (!isSieveOver || Data.SievePlayDiceNumber >= Squares) return;
        if (!isWireless)
        {
            Data.SievePlayDiceNumberAdDay = dur;
            adButton?.Object.SetActive(false);
            // The position is still the old one here; if this roll finishes the board, EndMove
            // changes the words.
            if (Data.SievePlayDiceNumberFreeDay == dur) ShowOverText();
        }
        Sieve(false);
    }

    public void FilailTap() => TypeEventSystem.Global.Send(new Evt_ShowNoAd());
}
