/*
 * Runs the accessory draw from the door through shop, box and card-in to the reveals and the
 * results. _playIndex holds the current stage, and most waits and handlers test it, so a stage
 * that forgets to set it leaves the next tap without effect. AvatarAnimation registers the
 * handlers that serve the whole draw, while the stages add one-shot waits of their own. A single
 * draw passes through AvatarTurn01 and ends at AnimationEnd; a ten draw repeats AvatarOpen, with
 * _selectIndex as its counter, until the results run out.
 */
namespace App.GachaScene;

public sealed partial class GachaAnimationController
{
    GachaProduction DoorInAvatar => _gachaDoorInAvatars[_animationMode];

    void AvatarAnimation()
    {
        (_playIndex, _selectIndex) = (PlayMode.DoorIn, 0);
        // The box has a variant for a single draw at 0 and one for ten at 1.
        _gachaBoxAvatar = _gachaBoxAvatars[_isOnce ? 0 : 1];
        StartAnimation(DoorInAvatar);
        // The door is polled each frame until its ButtonStart is set, and then the call to tap
        // appears. The handler below needs that call to be visible before it accepts a tap.
        Standing(false, () => _doorButtons[DoorInAvatar].ButtonStart, () => _tapButton.SetActive(true), once: true);
        Standing(true, () => _playIndex == PlayMode.DoorIn && _tapButton.ActiveSelf, AvatarDoorInToDoorIn2, once: true);
        Standing(true, () => _playIndex == PlayMode.AvatarLoop && _tapButton.ActiveSelf, AvatarOpen, throttle: 0.1f);
        Standing(true, () => _playIndex == PlayMode.AvatarWait && _tapButton.ActiveSelf, () =>
        {
            // Hiding the call to tap also disarms this handler. AvatarTurn01 leaves the stage at
            // AvatarWait, so the hidden button is what keeps a second tap from starting the reveal
            // again.
            _tapButton.SetActive(false);
            StopAnimation(_gachaBoxAvatar);
            StopAnimation(_gachaInAvatar);
            if (_isOnce) AvatarTurn01();
            else AvatarOpen();
        }, throttle: 0.1f);
        Standing(true, () => _playIndex == PlayMode.AnimationEnd, NextResultScene, once: true);
    }

    /// <summary>The rarity of a result as an index into the accessory lists; anything below N counts as N.</summary>
    int AvatarIndexAt(int index) => RarityIndex(Results.ElementAtOrDefault(index)?.Rarity ?? Const.RarityN);

    void AvatarDoorInToDoorIn2()
    {
        _tapButton.SetActive(false);
        StopAnimation(DoorInAvatar);
        var (doorOut, shop) = (_gachaDoorOutAvatars[_animationMode], _gachaShopAvatars[_animationMode]);
        StartAnimation(doorOut);
        StartAnimation(shop);
        _whiteOutAvatar.SetActive(true);
        _playIndex = PlayMode.DoorIn2;
        FromNextFrame(() =>
        {
            // Whichever comes first, the end of both productions or a tap, moves the stage off
            // DoorIn2, and the other wait can then no longer pass.
            OnFirstFrame(() => !doorOut.IsPlaying && !shop.IsPlaying && _playIndex == PlayMode.DoorIn2, ShopToBox);
            OnFirstTap(() => _playIndex == PlayMode.DoorIn2, () =>
            {
                _playIndex = PlayMode.AvatarWait;
                _whiteOutAvatar.SetActive(false);
                StopAnimation(doorOut);
                SkipAnimation(shop);
                // The cut passes over ShopToBox, so the box is started here before it is skipped
                // to its end.
                StartAnimation(_gachaBoxAvatar);
                SkipAnimation(_gachaBoxAvatar);
                SkipAvatarCardIn();
                _tapButton.SetActive(true);
            });
        });
    }

    void ShopToBox()
    {
        _whiteOutAvatar.SetActive(false);
        StopAnimation(_gachaDoorOutAvatars[_animationMode]);
        StartAnimation(_gachaBoxAvatar);
        _playIndex = PlayMode.Box;
        FromNextFrame(() =>
        {
            OnFirstFrame(() => !_gachaBoxAvatar.IsPlaying && _playIndex == PlayMode.Box, () =>
            {
                if (_isOnce)
                {
                    _playIndex = PlayMode.Avatar01Display;
                    AvatarIn01();
                }
                else
                {
                    _playIndex = PlayMode.Avatar10Display;
                    AvatarIn10();
                }
            });
            OnFirstTap(() => _playIndex == PlayMode.Box, () =>
            {
                _playIndex = PlayMode.AvatarWait;
                SkipAnimation(_gachaBoxAvatar);
                SkipAvatarCardIn();
                _tapButton.SetActive(true);
            });
        });
    }

    void AvatarIn01()
    {
        _tapButton.SetActive(false);
        var rarity = AvatarIndexAt(_selectIndex);
        // The picture goes onto the reveal, not onto the card-in, so AvatarTurn01 can start the
        // reveal later without setting it.
        AvatarCardChange(rarity, SpritesAt(_selectIndex));
        var cardIn = _gachaInAvatar = _gachaInAvatars[rarity];
        StartAnimation(cardIn);
        AwaitCardIn(cardIn, PlayMode.Avatar01Display);
    }

    void AvatarIn10()
    {
        SetCardBacks();
        _tapButton.SetActive(false);
        var cardIn = _gachaInAvatar = _gachaInAvatars[GachaCardIn10];
        StartAnimation(cardIn);
        AwaitCardIn(cardIn, PlayMode.Avatar10Display);
    }

    /// <summary>
    /// The tap wait does no more than skip. The change to AvatarWait is left to the frame wait,
    /// which makes it once the card-in no longer plays.
    /// </summary>
    void AwaitCardIn(GachaProduction cardIn, int stage) => FromNextFrame(() =>
    {
        OnFirstFrame(() => !cardIn.IsPlaying, () =>
        {
            _playIndex = PlayMode.AvatarWait;
            _tapButton.SetActive(true);
        });
        OnFirstTap(() => _playIndex == stage, () => SkipAnimation(cardIn));
    });

    void SetCardBacks()
    {
        // Each back gets the rarity index of its own result, 0 to 3, which matches the four
        // entries of CardBackColors.
        for (var i = 0; i < Results.Count; i++) _gachaAnimAvatarImageGontroller.SetMaterial(i, AvatarIndexAt(i));
    }

    /// <summary>A cut: the card-in is chosen if need be, and stands at its end.</summary>
    void SkipAvatarCardIn()
    {
        // A cut from the shop or the box comes before AvatarIn01 or AvatarIn10 has run, so their
        // choice of card-in and their picture set-up are made here.
        if (_gachaInAvatar == null)
        {
            if (_isOnce)
            {
                var rarity = AvatarIndexAt(_selectIndex);
                AvatarCardChange(rarity, SpritesAt(_selectIndex));
                _gachaInAvatar = _gachaInAvatars[rarity];
            }
            else
            {
                SetCardBacks();
                _gachaInAvatar = _gachaInAvatars[GachaCardIn10];
            }
        }

        StartAnimation(_gachaInAvatar);
        SkipAnimation(_gachaInAvatar);
    }

    /// <summary>
    /// Reveals are reused by results of the same rarity. A null ImageSprite is assigned like any
    /// other, so a result without a picture does not keep the previous one's.
    /// </summary>
    void AvatarCardChange(int rarity, GetGachaSpriteClass sprites) =>
        new GachaAnimParams(_gachaAvatars[rarity]).GachaImageMesh?.Sprite = sprites.ImageSprite;

    void AvatarTurn01()
    {
        StopAnimation(_gachaInAvatar);
        var reveal = _gachaAvatarAnimation = _gachaAvatars[AvatarIndexAt(_selectIndex)];
        StartAnimation(reveal);
        FromNextFrame(() => OnFirstFrame(() => !reveal.IsPlaying, () =>
        {
            _playIndex = PlayMode.AnimationEnd;
            _tapButton.SetActive(true);
        }));
    }

    /// <summary>The next accessory of a ten draw; after the last, the results.</summary>
    void AvatarOpen()
    {
        // Has to be read before the stage is overwritten on the next line; it tells whether the
        // counter has already moved past the avatar last shown.
        var wasShowing = _playIndex == PlayMode.AvatarLoop;
        _playIndex = PlayMode.AvatarOpen;
        StopAnimation(_gachaAvatarAnimation);
        StopAnimation(_gachaInAvatar);
        if (_skipFlag)
        {
            // As with the cards: a shown avatar has moved the counter on already, so from the loop the next SSR is looked
            // for from the very next avatar; "after the counter" would pass over it when it is the SSR itself.
            _selectIndex = NextSsr(wasShowing ? _selectIndex : _selectIndex + 1);
            _skipFlag = false;
        }

        // NextSsr returns Results.Count when no SSR is left, so a skip and the last avatar both
        // end here. With ten results and an SSR at 6, a search from 3 gives 6 and one from 7 gives
        // 10.
        if (_selectIndex >= Results.Count)
        {
            _tapButton.SetActive(false);
            NextResultScene();
            return;
        }

        var rarity = AvatarIndexAt(_selectIndex);
        // During an SSR's reveal the skip button is hidden, so it cannot be passed over.
        _skipButton.Node.SetActive(rarity != 3);
        AvatarCardChange(rarity, SpritesAt(_selectIndex));
        var reveal = _gachaAvatarAnimation = _gachaAvatars[rarity];
        StartAnimation(reveal);
        FromNextFrame(() =>
        {
            _tapButton.SetActive(false);
            // Comparing with the current reveal keeps this wait from acting while another variant
            // is on.
            OnFirstFrame(() => !reveal.IsPlaying && _gachaAvatarAnimation == reveal, () =>
            {
                // The skip was pressed during this reveal and the counter has not moved yet. The
                // stage is still AvatarOpen, so with the counter at 3 the search begins at 4.
                if (_skipFlag)
                {
                    AvatarOpen();
                    return;
                }

                _playIndex = PlayMode.AvatarLoop;
                _selectIndex++;
                _tapButton.SetActive(true);
            });
        });
    }

    void SkipAvatarCard()
    {
        _skipFlag = true;
        _skipButton.Node.SetActive(false);
        // An avatar already on show has nothing left to play, so the next one opens at once.
        // Otherwise the running reveal is cut short and its frame wait reads the flag.
        if (_playIndex == PlayMode.AvatarLoop && _tapButton.ActiveSelf) AvatarOpen();
        else SkipAnimation(_gachaAvatarAnimation);
    }
}
