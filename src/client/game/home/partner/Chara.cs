using VoiceLine = App.Common.Models.CharaMst.Chara.CharaMstSelectVoice;

namespace App.ChangePartner.Models;

/// <summary>A main character as the partner choice shows him: his master row and the player's place in his story.</summary>
public sealed class Chara
{
    public const string OutlineImageName = "not_cleared.png";

    public Chara(JsonDict row, JsonDict status, long serverTime, Sprite? spriteSelect)
    {
        Master = new CharaMst.Chara(row);
        SpriteSelect = spriteSelect;
        isStoryRelease = Master.IsStoryStarted(serverTime);
        IsSelected = status.IsOne("select_flg");
        (IsRouteACleared, IsRouteBCleared) = (status.IsOne("clear_a_flg"), status.IsOne("clear_b_flg"));
        var current = isStoryRelease ? status.GetAsDictionary("current") : [];
        (currentChapterNo, isClear) = (current.GetAsLong("chapter_no"), current.IsOne("clear_flg"));
    }

    public CharaMst.Chara Master { get; }
    public string charaCode => Master.CharaCd;
    public string charaName => Master.CharaName;
    public string charaFullname => Master.CharaFullName;
    public string attribute => Master.Attribute;
    public VoiceLine selectedVoice => Master.Select.SelectedVoice;
    public CharaMst.Chara.CharaMstSelectPeeping peepingInfo => Master.Select.Peeping;

    public bool isStoryRelease { get; }
    public bool IsSelected { get; }
    public bool IsRouteACleared { get; }
    public bool IsRouteBCleared { get; }
    public long currentChapterNo { get; }
    public bool isClear { get; }
    public bool hasInterruptionData => currentChapterNo != 0;

    public Sprite? SpriteSelect { get; }
    public Texture? TextureVisual { get; set; }
    public Texture? TextureClearBonus { get; set; }
    public Texture? TextureThumbnail { get; set; }

    public bool IsLoadedListResource => SpriteSelect != null;
    public bool IsLoadedClearBonusResource => TextureClearBonus != null;
    public bool IsLoadedCharaSelectResource => TextureThumbnail != null;

    public void SetTextureVisual(Texture? texture) => TextureVisual = texture;
    public void SetTextureClearBonus(Texture? texture) => TextureClearBonus = texture;
    public void SetTextureThumbnail(Texture? texture) => TextureThumbnail = texture;

    /// <summary>A sprite over the whole picture, pinned at its corner.</summary>
    public static Sprite CreateSprite(Texture texture) => PackageDataRequest.CreateSpriteFromTexture(texture, 100, Vector2.Zero);

    /// <summary>The loads of the thumbnail and of the clear-bonus picture have ended, with or without a picture.</summary>
    public bool AreDialogPicturesLoaded { get; set; }

    /// <summary>The main characters. Codes that are sent as strings all count as 0, and so keep the server's order.</summary>
    public static List<Chara> ListOf(
        IEnumerable<JsonDict> rows, JsonDict storyStatus, long serverTime, IReadOnlyList<Sprite?> selectSprites)
    {
        var statuses = storyStatus.GetAsArray<JsonDict>("chara_list").IndexBy(CodeOf);
        return
        [
            .. rows.Where(row => row.GetAsString("type") == "main").OrderBy(row => row.GetAsLong("chara_cd"))
                .Select((row, index) => new Chara(
                    row, statuses.GetValueOrDefault(CodeOf(row)) ?? [], serverTime, selectSprites.ElementAtOrDefault(index))),
        ];

        static string CodeOf(JsonDict row) => row.GetAsString("chara_cd");
    }

    public VoiceLine? getVoiceInfo(int index) => Master.Select.VoiceList.ElementAtOrDefault(index);
}
