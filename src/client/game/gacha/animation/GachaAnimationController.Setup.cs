/*
 * Prepares what the productions need and answers their cues while they play. LoadProductions
 * passes the built templates to Arrange, which sorts their children into the variant lists, and
 * LoadImage then fetches the pictures in result order. InitCardsAndAvatars fills the ten-ticket
 * slots just before a card draw begins. During play OnProductionEvent turns a clip's cue into a
 * sound, an armed door button, a new mark or a voice, and SpritesAt gives the stages the pictures
 * of a result.
 */
using Halden.CommonUI.Sounds;
using App.GachaScene.Models;

namespace App.GachaScene;

public sealed partial class GachaAnimationController
{
    /// <summary>
    /// These are both the asset names in the bundle and the keys Arrange looks up. A name asked for
    /// there but absent here would throw.
    /// </summary>
    static readonly string[] ProductionNames =
    [
        "card_door_in", "card_door_out", "card_live", "card_ticket_in", "card_ticket_out", "card_in", "card_reveal", "tickets",
        "avatar_door_in", "avatar_door_out", "avatar_shop", "avatar_box", "avatar_in", "avatar_reveal",
    ];

    static readonly ShapeStyle NightStyle = new() { Fill = [Theme.Curtain] };

    /// <summary>A soft white light over the stage while it is in the ticket's glare.</summary>
    static readonly ShapeStyle WhiteOutStyle = new() { Fill = [Color.White.WithAlpha(0.5f)] };

    /// <summary>The call to tap: a lit brass plate that glows against the night of the hall.</summary>
    static readonly ShapeStyle TapPill = Theme.Pill(Color.Hex(0x8f7fe0), Color.Hex(0x5b4fb8)) with
    {
        Border = Color.Hex(0xffe58a),
        BorderWidth = 3,
        Shadow = Color.Hex(0xffe58a, 0.75f),
        ShadowBlur = 22,
    };

    /// <summary>The call to tap after an SSR, in its gold.</summary>
    static readonly ShapeStyle SsrTapPill = Theme.Pill(Color.Hex(0xffd76a), Color.Hex(0xe58a3c)) with
    {
        Border = Color.White,
        BorderWidth = 3,
        Shadow = Color.Hex(0xff7fae, 0.85f),
        ShadowBlur = 26,
    };

    /// <summary>
    /// The one skip button serves both draws, so the mode of the draw decides which loop gets it.
    /// </summary>
    void OnSkip()
    {
        if (_gacha.Index == Gacha.GachaMode.Card) SkipCard();
        else SkipAvatarCard();
    }

    /// <summary>The back colour of an accessory card, by rarity from N up.</summary>
    static readonly Color[] CardBackColors = [Color.Hex(0xc9c3e6), Color.Hex(0x7fb6ff), Color.Hex(0xffd76a), Color.Hex(0xff7fae)];

    /// <summary>Hangs each template where its camera sees it, and takes its variants apart into the production lists.</summary>
    void Arrange(Dictionary<string, Node> templates)
    {
        // Each child of a template is one variant, and its position among the children is the
        // index used everywhere else: a rarity index, a rarity class, or the extra entry for ten.
        // Reordering the children changes which variant plays.
        List<GachaProduction> Variants(string name, Node layer)
        {
            var template = templates[name];
            template.SetParent(layer);
            var variants = template.Children.Select(child => new GachaProduction(child)).ToList();
            foreach (var variant in variants)
            {
                variant.Stop();
                // The handler captures its own variant, so OnProductionEvent knows which
                // production raised the cue.
                variant.EventRaised += cue => OnProductionEvent(variant, cue);
            }
            return variants;
        }

        _gachaLiveCards = Variants("card_live", _stageCamera);
        _gachaTicketInCards = Variants("card_ticket_in", _frontLayer);
        _gachaTicketOutCards = Variants("card_ticket_out", _frontLayer);
        _gachaCardIns = Variants("card_in", _frontLayer);
        _gachaCards = Variants("card_reveal", _frontLayer);
        _attachTicketObject = Variants("tickets", _frontLayer);
        _gachaShopAvatars = Variants("avatar_shop", _frontLayer);
        _gachaBoxAvatars = Variants("avatar_box", _frontLayer);
        _gachaInAvatars = Variants("avatar_in", _frontLayer);
        _gachaAvatars = Variants("avatar_reveal", _frontLayer);
        _gachaDoorInCards = Variants("card_door_in", _doorCamera);
        _gachaDoorOutCards = Variants("card_door_out", _doorCamera);
        _gachaDoorInAvatars = Variants("avatar_door_in", _doorCamera);
        _gachaDoorOutAvatars = Variants("avatar_door_out", _doorCamera);
        // Doors of both draws get a button object, since AvatarAnimation and CardAnimation index
        // this dictionary directly by their door.
        foreach (var door in _gachaDoorInCards.Concat(_gachaDoorInAvatars)) _doorButtons[door] = new GachaDoorButton();

        // A missing slot is replaced by a loose node, so both lists hold ten entries whatever the
        // template contains.
        Node Slot(GachaProduction? production, int index) => production?.Node.Find($"Slots/Slot{index}") ?? new Node($"Slot{index}");
        _tenObjInParents = [.. Enumerable.Range(0, 10).Select(index => Slot(_gachaTicketInCards.ElementAtOrDefault(GachaTicketIn10), index))];
        _tenObjOutParents = [.. Enumerable.Range(0, 10).Select(index => Slot(_gachaTicketOutCards.ElementAtOrDefault(GachaTicketIn10), index))];
        // The backs belong to the card-in for ten, the fifth variant. OfType drops the ones not
        // found, so the list can be shorter than ten.
        var backs = Enumerable.Range(0, 10)
            .Select(index => _gachaInAvatars.ElementAtOrDefault(GachaCardIn10)?.Find<Image>($"Backs/Back{index}"))
            .OfType<Image>().ToList();
        _gachaAnimAvatarImageGontroller = new GachaAnimAvatarImageController(CardBackColors, backs);
        // The new marks start hidden; a reveal without one is passed over.
        foreach (var reveal in _gachaCards.Concat(_gachaAvatars)) reveal.Node.Find("Card/NewMark")?.SetActive(false);
    }

    /// <summary>Sounds, and the moments at which a production lets the flow on.</summary>
    void OnProductionEvent(GachaProduction production, ClipEvent cue)
    {
        switch (cue.Name)
        {
            case "se":
                SoundManager.PlayButtonSE($"{cue.Number}");
                break;
            case "DoorButtonStart":
                // Productions other than doors have no entry here, and the cue then does nothing.
                _doorButtons.GetValueOrDefault(production)?.DoorButtonStart();
                break;
            case "SetNewIcon":
                // The cue comes while the reveal plays, and CardTurn moves the counter on after
                // the reveal, so _selectIndex still means the card on screen.
                if (_gacha.Index == Gacha.GachaMode.Card) new GachaAnimParams(production) { IsNew = IsNew(_selectIndex) }.SetNewIcon();
                break;
            case "PlaySSRVoice":
                if (_gacha.Index == Gacha.GachaMode.Card) new GachaAnimSSRVoiceController(this, this).PlaySSRVoice();
                break;
        }
    }

    /// <summary>
    /// An index outside the results gives null, which never equals the flag, so it counts as not
    /// new.
    /// </summary>
    bool IsNew(int index) => Results.ElementAtOrDefault(index)?.NewFlg == _newFlag;

    /// <summary>Every slot of the ten tickets shows the ticket of its own result's class.</summary>
    void InitCardsAndAvatars()
    {
        if (_isOnce || _gacha.Index != Gacha.GachaMode.Card) return;
        // Each side has ten slots, and with any other number of results they are left unfilled.
        if (Results.Count != _tenObjInParents.Count || Results.Count != _tenObjOutParents.Count) return;
        for (var i = 0; i < Results.Count; i++)
        {
            // The tickets are ordered by class: N and R share 0, SR is 1 and SSR is 2.
            var ticket = _attachTicketObject.ElementAtOrDefault(RarityClass(Results[i].Rarity));
            if (ticket == null) continue;
            foreach (var slot in new[] { _tenObjInParents[i], _tenObjOutParents[i] })
            {
                // One ticket design can serve several results and goes into two slots for each, so
                // every slot gets its own copy.
                var copy = Copy(ticket.Node);
                copy.SetParent(slot);
                copy.SetActive(true);
            }
        }
    }

    /// <summary>
    /// Copies the placement, the image's sprite and colour, the group's alpha and, by recursion,
    /// the children. Other components and settings are not carried over, so a ticket design that
    /// relies on more needs this method extended.
    /// </summary>
    static Node Copy(Node original)
    {
        var copy = new Node(original.Name)
        {
            AnchoredPosition = original.AnchoredPosition,
            SizeDelta = original.SizeDelta,
            LocalScale = original.LocalScale,
            Rotation = original.Rotation,
        };
        if (original.Get<Image>() is { } image) copy.Attach(new Image { Sprite = image.Sprite, Color = image.Color });
        if (original.Get<CanvasGroup>() is { } group) copy.Attach(new CanvasGroup { Alpha = group.Alpha });
        foreach (var child in original.Children) Copy(child).SetParent(copy);
        return copy;
    }

    /// <summary>Every picture is in memory before the production starts, in a set for each result.</summary>
    IEnumerator LoadImage()
    {
        _gachaGetSprites.Clear();
        var count = _isOnce ? Math.Min(1, Results.Count) : Results.Count;
        // _isResultMode is tested before each result, so once the player gives up on a picture the
        // remaining ones are not fetched.
        for (var i = 0; i < count && !_isResultMode; i++)
            yield return _gacha.Index == Gacha.GachaMode.Card ? CardGacha(Results[i]) : AvatarGacha(Results[i]);
        yield return null;
    }

    IEnumerator CardGacha(GachaExec.ItemListClass result)
    {
        var set = new GetGachaSpriteClass();
        // Added before any lookup can end the routine, so the set at index i belongs to result i
        // even when its prize is not found.
        _gachaGetSprites.Add(set);
        var present = _gacha.PresentMaster.GetByPresentCd(result.HitPresentCode);
        if (present == null || _gacha.CardMasters.GetByItemCd(present.ItemCode) is not { } card) yield break;
        // Cards below SSR come from the package and get one attempt. SSR pictures come through
        // another loader type and go through the retry loop below.
        if (result.Rarity != Const.RaritySSR)
        {
            yield return _genericResourceLoader.LoadSprite<PackageTextureCard>(sprite => set.ImageSprite = sprite, $"/long/{card.CardCd}.png");
            yield break;
        }

        var tries = 0;
        while (true)
        {
            yield return _genericResourceLoader.LoadSprite<NotPackageTextureCard>(sprite => set.ImageSprite = sprite, $"/{card.CardCd}.jpg");
            tries++;
            if (set.ImageSprite != null)
            {
                // The signature is fetched once the picture is there, and its own failure is not
                // retried; GachaCardChange hides the image when it is null.
                yield return _genericResourceLoader.LoadSprite<PackageTextureChara>(sprite => set.SignSprite = sprite, $"/{card.CharaCd}/card/sign.png");
                yield break;
            }

            // Failures one to four go straight round again, and the fifth opens the message box.
            // Choosing retry sets the count back to 0 and so allows five more attempts.
            if (tries < RetryCount) continue;
            CommonMessageBox.Type? chosen = null;
            var box = CommonMessageBox.Show(
                "NETWORK_RETRY_NOTICE_TITLE".Localize(), "GACHA_IMAGE_RETRY_MESSAGE".Localize(), CommonMessageBox.Type.OkRetry,
                Alignment.Center, CommonMessageBox.Localize.None, "GACHA_SKIP_MESSAGE", "GACHA_RETRY_MESSAGE");
            box.OnSelected += type => chosen = type;
            yield return Wait.Until(() => chosen != null);
            if (chosen == CommonMessageBox.Type.Retry)
            {
                tries = 0;
                continue;
            }

            // OnStartRoutine reads this after LoadImage and goes to the results without playing
            // anything.
            _isResultMode = true;
            yield break;
        }
    }

    /// <summary>
    /// The picture gets one attempt, and an accessory not found in the master keeps an empty set.
    /// </summary>
    IEnumerator AvatarGacha(GachaExec.ItemListClass result)
    {
        var set = new GetGachaSpriteClass();
        _gachaGetSprites.Add(set);
        var present = _gacha.PresentMaster.GetByPresentCd(result.HitPresentCode);
        if (present == null || _gacha.AvatarMaster.AvatarItemLists.GetValueOrDefault(present.ItemCode) is not { } avatar) yield break;
        yield return _genericResourceLoader.LoadSprite<PackageTextureAvatar>(sprite => set.ImageSprite = sprite, $"thumbnail/{avatar.AvatarItemCode}.png");
    }

    /// <summary>
    /// An index without a set gives an empty one, so callers need no null test for the set, though
    /// its sprites may be null.
    /// </summary>
    GetGachaSpriteClass SpritesAt(int index) => _gachaGetSprites.ElementAtOrDefault(index) ?? new GetGachaSpriteClass();
}
