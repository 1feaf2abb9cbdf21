/*
 * Runs the card draw: door, stage, ticket, then the entrance and reveal of card after card until
 * the results are used up. CardAnimation registers the handlers that serve the whole draw, and the
 * later stages add one-shot waits for a production's end or for a tap. CardOpen and CardTurn form
 * the loop: CardOpen picks the result at _selectIndex, and CardTurn reveals it and then moves the
 * counter on. The skip button raises _skipFlag, which CardOpen consumes when it looks for the next
 * SSR.
 */
namespace App.GachaScene;

public sealed partial class GachaAnimationController
{
    GachaProduction DoorInCard => _gachaDoorInCards[_animationMode];

    void CardAnimation()
    {
        (_skipFlag, _playIndex) = (false, PlayMode.DoorIn);
        Standing(true, () => _playIndex == PlayMode.DoorIn && _tapButton.ActiveSelf, CardDoorInToDoorIn2, once: true);
        Standing(true, () => _playIndex == PlayMode.CardWait && _tapButton.ActiveSelf, TicketInToTicketOut, once: true);
        // Polled each frame for the pointer's release instead of going through OnTap. IsShowingTap
        // holds it back until PlayVoice has shown one of the two calls to tap.
        Standing(false, () => _playIndex == PlayMode.CardLoop && IsShowingTap && Input.PointerWentUp, CardOpen, throttle: 0.1f);
        Standing(false, () => _doorButtons[DoorInCard].ButtonStart, () => _tapButton.SetActive(true), once: true);
        // A tap cuts a card's entrance short. The flag is cleared here and armed again by
        // EnableCardInSkip for the next card.
        Standing(true, () => _playIndex == PlayMode.CardOpen && !_tapButton.ActiveSelf && _enableCardInSkip, () =>
        {
            SkipAnimation(_gachaCardAnimation);
            _enableCardInSkip = false;
        }, throttle: 1);
        StartAnimation(DoorInCard);
    }

    void CardDoorInToDoorIn2()
    {
        MusicManager.Instance.PlaySound(BgmSoundCd.GachaAnimationCard2, false);
        _tapButton.SetActive(false);
        _playIndex = PlayMode.DoorIn2;
        StopAnimation(DoorInCard);
        StartAnimation(_gachaDoorOutCards[_animationMode]);
        FromNextFrame(() =>
        {
            OnFirstFrame(() => !_gachaDoorOutCards[_animationMode].IsPlaying && _playIndex == PlayMode.DoorIn2, DoorIn2ToLive);
            OnFirstTap(() => _playIndex == PlayMode.DoorIn2 && !_tapButton.ActiveSelf, () =>
            {
                _playIndex = PlayMode.CardWait;
                // The door has to be stopped before CutToTicket, which can change _animationMode
                // on a single draw, and this index would then find another door.
                StopAnimation(_gachaDoorOutCards[_animationMode]);
                CutToTicket(_gachaLiveCards[_animationMode]);
            });
        });
    }

    void DoorIn2ToLive()
    {
        _playIndex = PlayMode.Live;
        _whiteOutCard.SetActive(true);
        // The card_live variants hang under _stageCamera and the doors under _doorCamera, so the
        // view changes by switching these two nodes.
        _doorCamera.SetActive(false);
        _stageCamera.SetActive(true);
        StopAnimation(_gachaDoorOutCards[_animationMode]);
        var live = _gachaLiveCards[_animationMode];
        StartAnimation(live);
        FromNextFrame(() =>
        {
            OnFirstFrame(() => !live.IsPlaying && _playIndex == PlayMode.Live, LiveToTicketIn);
            OnFirstTap(() => _playIndex == PlayMode.Live && !_tapButton.ActiveSelf, () =>
            {
                _playIndex = PlayMode.CardWait;
                CutToTicket(live, alreadyStarted: true);
            });
        });
    }

    /// <summary>A tap during the door or the stage: both stand at their ends and the ticket waits for its tap.</summary>
    void CutToTicket(GachaProduction live, bool alreadyStarted = false)
    {
        // A cut made at the door has not passed through DoorIn2ToLive, so the stage production is
        // started here before it is skipped.
        if (!alreadyStarted) StartAnimation(live);
        SkipAnimation(live);
        SelectTicketInAnimation();
        StartAnimation(_gachaTicketIn);
        SkipAnimation(_gachaTicketIn);
        LeaveStage();
        _tapButton.SetActive(true);
        _whiteOutCard.SetActive(false);
    }

    void LiveToTicketIn()
    {
        _playIndex = PlayMode.TicketIn;
        SelectTicketInAnimation();
        StartAnimation(_gachaTicketIn);
        LeaveStage();
        FromNextFrame(() =>
        {
            OnFirstFrame(() => !_gachaTicketIn.IsPlaying && _playIndex == PlayMode.TicketIn, () =>
            {
                _playIndex = PlayMode.CardWait;
                _tapButton.SetActive(true);
            });
            OnFirstTap(() => _playIndex == PlayMode.TicketIn && !_tapButton.ActiveSelf, () =>
            {
                _playIndex = PlayMode.CardWait;
                SkipAnimation(_gachaTicketIn);
                _tapButton.SetActive(true);
                _whiteOutCard.SetActive(false);
            });
        });
    }

    /// <summary>
    /// The ticket's production, and every one after it, stands on its own stage over the whole screen: the theatre behind
    /// is put away, so that its falling confetti no longer has the screen redrawn where nobody sees it.
    /// </summary>
    void LeaveStage()
    {
        // Every variant is stopped, not just the one at _animationMode, because
        // SelectTicketInAnimation may have changed that index since the stage began.
        foreach (var live in _gachaLiveCards) StopAnimation(live);
    }

    /// <summary>From here on a single draw follows its card's real rarity, whatever the door promised.</summary>
    void SelectTicketInAnimation()
    {
        if (_isOnce)
        {
            // A single SR behind the plain door moves from mode 0 to 1 here. An empty result list
            // counts as N and gives 0.
            _animationMode = RarityClass(Results.FirstOrDefault()?.Rarity ?? Const.RarityN);
            _gachaTicketIn = _gachaTicketInCards[_animationMode];
        }
        else
        {
            _gachaTicketIn = _gachaTicketInCards[GachaTicketIn10];
        }
    }

    void TicketInToTicketOut()
    {
        _tapButton.SetActive(false);
        _playIndex = PlayMode.TicketOut;
        StopAnimation(_gachaTicketIn);
        // On a single draw _animationMode is by now the class of the card itself, so the ticket
        // going out is of the same class as the one that came in.
        _gachaTicketOut = _gachaTicketOutCards[_isOnce ? _animationMode : GachaTicketIn10];
        StartAnimation(_gachaTicketOut);
        FromNextFrame(() => OnFirstFrame(() => !_gachaTicketOut.IsPlaying, () =>
        {
            StopAnimation(_gachaTicketOut);
            _whiteOutCard.SetActive(false);
            CardOpen();
        }));
    }

    /// <summary>Brings in the next card; after the last, the results.</summary>
    void CardOpen()
    {
        _tapButton.SetActive(false);
        _ssrTapButton.SetActive(false);
        StopAnimation(_gachaCardAnimation);
        // With the counter at 4 in CardLoop, card 3 is the one on show and the search begins at 4.
        // When the skip came during the entrance of card 4, it begins at 5; card 4 is no SSR,
        // since those have no entrance.
        if (_skipFlag)
        {
            // Shown cards have moved the counter on already, so the result it points at is the first not yet seen.
            _selectIndex = NextSsr(_playIndex == PlayMode.CardLoop ? _selectIndex : _selectIndex + 1);
            _skipFlag = false;
        }

        // Reached after the last card, and after a skip with no SSR left, for which NextSsr
        // returns Results.Count.
        if (_selectIndex >= Results.Count)
        {
            NextResultScene();
            return;
        }

        var rarity = RarityIndex(Results[_selectIndex].Rarity);
        // An SSR has no entrance and turns at once. Clearing the current production leaves
        // CardTurn nothing to stop.
        if (rarity == 3)
        {
            _gachaCardAnimation = null;
            CardTurn();
            return;
        }

        _playIndex = PlayMode.CardOpen;
        _skipButton.Node.SetActive(!_isOnce);
        var cardIn = _gachaCardAnimation = _gachaCardIns[rarity];
        StartAnimation(cardIn);
        // Comparing with the current production keeps this wait from turning a card while another
        // variant is on.
        FromNextFrame(() => OnFirstFrame(() => !cardIn.IsPlaying && _gachaCardAnimation == cardIn, CardTurn));
        StartRoutine(EnableCardInSkip());
    }

    /// <summary>
    /// For its first 0.1 s an entrance cannot be cut short, which covers the pointer release that
    /// brought the card in. The stage is tested again after the delay because the card may have
    /// turned by then.
    /// </summary>
    IEnumerator EnableCardInSkip()
    {
        yield return Wait.Seconds(0.1f);
        if (_playIndex == PlayMode.CardOpen) _enableCardInSkip = true;
    }

    void CardTurn()
    {
        _playIndex = PlayMode.CardTurn;
        _enableCardInSkip = false;
        StopAnimation(_gachaCardAnimation);
        // The skip came during the entrance, so the card is passed over without a reveal.
        if (_skipFlag)
        {
            CardOpen();
            return;
        }

        var rarity = RarityIndex(Results[_selectIndex].Rarity);
        _skipButton.Node.SetActive(rarity != 3 && !_isOnce);
        GachaCardChange(rarity, SpritesAt(_selectIndex), IsNew(_selectIndex));
        var reveal = _gachaCardAnimation = _gachaCards[rarity];
        StartAnimation(reveal);
        FromNextFrame(() => OnFirstFrame(() => !reveal.IsPlaying && _gachaCardAnimation == reveal, () =>
        {
            _playIndex = PlayMode.CardLoop;
            // The counter still points at the card just revealed, though the stage is already
            // CardLoop, so CardOpen searches from this card itself. It is not found again, because
            // the skip button is hidden while an SSR is revealed.
            if (_skipFlag)
            {
                CardOpen();
                return;
            }

            // The voice has to get the index before the counter moves on, or it would speak for
            // the next card. PlayVoice also shows the call to tap, so CardOpen cannot follow until
            // it has.
            StartRoutine(PlayVoice(_selectIndex, rarity));
            _selectIndex++;
        }));
    }

    void GachaCardChange(int rarity, GetGachaSpriteClass sprites, bool isNew)
    {
        var parameters = new GachaAnimParams(_gachaCards[rarity]) { IsNew = isNew };
        parameters.GachaMainImage?.Sprite = sprites.ImageSprite;
        if (rarity == 3)
        {
            parameters.GachaSignImage?.Sprite = sprites.SignSprite;
            // Without a loaded signature the image is hidden, so the card does not show an empty
            // one.
            parameters.GachaSignImage?.Node.SetActive(sprites.SignSprite != null);
            parameters.GachaNewImageObject?.SetActive(false);
        }
        else
        {
            parameters.GachaSignImage?.Node.SetActive(false);
        }
    }

    /// <summary>The skip button: on to the next SSR, or to the results when none is left.</summary>
    void SkipCard()
    {
        _skipFlag = true;
        _skipButton.Node.SetActive(false);
        // With a card on show and its call to tap visible, the loop goes on at once. Otherwise the
        // running entrance or reveal is cut, and the step that follows it reads the flag.
        if (_playIndex == PlayMode.CardLoop && IsShowingTap) CardOpen();
        else SkipAnimation(_gachaCardAnimation);
    }
}
