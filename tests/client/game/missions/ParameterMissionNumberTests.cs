/*
 * Checks display rules without a server: the localised text of the missing points, the price an
 * item cell puts in its labels, and the horizontal place of the outfit mission's avatar. The cell
 * tests build a real cell, fill it through UpdateContent and read it back, the price test through
 * Shown.
 */
using App.MissionScene;
using App.MissionScene.AvatarMissions.Controllers;
using App.MissionScene.ParameterMissions;
using Halden.CommonUI;
using Halden.CommonUI.Manager;

namespace Halden.Tests.Client;

/// <summary>The point mission's numbers at their edges, its item cell's prices, and where the outfit mission stands her.</summary>
public sealed class ParameterMissionNumberTests : EngineTest
{
    [Theory]
    [InlineData(1L, "あと1pt")]
    [InlineData(1300L, "あと1,300pt")]
    [InlineData(123456L, "あと123,456pt")]
    public void WhatIsMissingIsWrittenWithItsThousandsLikeThePointsAboveIt(long lack, string shown) =>
        Assert.StartsWith(shown, "PARAM_MISSION_LACK".Localize(lack));

    [Theory]
    [InlineData(120, 5000, "GEM", "120")]
    [InlineData(1200, 0, "GEM", "1,200")]
    [InlineData(0, 3000, "GOLD", "3,000")]
    [InlineData(0, 0, "GOLD", "0")]
    [InlineData(-1, 3000, null, null)]
    public void AnItemCellShowsOnePriceInTheFirstPairOrNoneForANegativeGemPrice(int point, int gold, string? nameKey, string? value)
    {
        var cell = ItemCell.Create();
        Live(cell.Node);

        // Gems win over gold: 120 beside 5,000 shows GEM 120. At 0 gems the gold price takes the
        // pair, even when it is 0 too, while -1 hides the price although gold is 3,000.
        cell.UpdateContent(new ParamUpItem { Name = "ドリンク", Description = "ポイントが上がる", PricePoint = point, PriceGold = gold });

        Assert.Equal(nameKey == null ? null : (nameKey.Localize(), value!), Shown(cell.Node, "PointName", "PointValue"));
        Assert.Null(Shown(cell.Node, "GoldName", "GoldValue"));
    }

    [Fact]
    public void PickingACellRaisesTheItemItShows()
    {
        var cell = ItemCell.Create();
        Live(cell.Node);
        var item = new ParamUpItem { Name = "ドリンク", PricePoint = 10 };
        ParamUpItem? picked = null;
        cell._onSelect.Raised += chosen => picked = chosen;

        cell.UpdateContent(item);
        cell.OnSelect();

        Assert.Same(item, picked);
    }

    /// <summary>
    /// 1080/2160 is 0.5 against 750/1334 = 0.5622, and 0.5 / 0.5622 = 0.8893, so 100 becomes 88.93.
    /// 1080/1920 = 0.5625 is just wider and keeps 100.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, 100f * 0.889333f)]
    [InlineData(750, 1334, 100f)]
    [InlineData(1080, 1920, 100f)]
    [InlineData(1536, 2048, 100f)]
    public void OnlyANarrowerScreenDrawsTheOutfitMissionsAvatarIn(float width, float height, float x) =>
        Assert.Equal(x, AvatarMissionController.AvatarX(100, new Vector2(width, height)), 0.01f);

    /// <summary>
    /// Gives the pair's texts, or null when the name's node is switched off. Inactive labels are
    /// searched too, so a hidden pair gives null, whereas a missing label makes First throw.
    /// </summary>
    static (string, string)? Shown(Node cell, string name, string value)
    {
        var texts = cell.GetAllInChildren<CommonText>(includeInactive: true);
        var (nameText, valueText) = (texts.First(text => text.Node.Name == name), texts.First(text => text.Node.Name == value));
        return nameText.Node.ActiveSelf ? (nameText.Text, valueText.Text) : null;
    }
}
