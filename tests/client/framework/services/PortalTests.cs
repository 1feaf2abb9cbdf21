/*
 * Checks the portal's two parts: BdPlazaManager, which prepares the enciphered ids, and
 * BdPlazaBannerRequest, which fetches banners and their pictures. Both are components on live
 * nodes, and Run carries their coroutines to the end. The banner tests use either a real
 * TestServer or a FakeWeb, and gather what the callbacks hand over in lists.
 */
using App.Common;
using Halden.BdPlaza;
using Halden.BdPlaza.Manager;
using Halden.Platform;
using Halden.Tests.Server;
using Halden.Utilities.Utils;
using static Halden.BdPlaza.BdPlazaBannerRequest;

namespace Halden.Tests.Client;

public class PortalTests : EngineTest
{
    readonly BdPlazaBannerRequest _banners = Live().Add<BdPlazaBannerRequest>();
    readonly BdPlazaManager _identity = Live().Add<BdPlazaManager>();

    [Fact]
    public void EachStartEnciphersTheSameIdsAfresh()
    {
        // Until the first request has run, the ids read "error".
        Assert.Equal("error", _identity.GetBdPlazaData().BdSocialId);
        Run(_identity.StartRequestBdPlazaIds());
        var first = _identity.GetBdPlazaData();
        Run(_identity.StartRequestBdPlazaIds());
        var second = _identity.GetBdPlazaData();

        Assert.Equal(first.BdSocialId, second.BdSocialId);
        Assert.NotEqual(first.DeviceId, second.DeviceId);
        // The device id is enciphered with a new result each time, so it is checked by deciphering
        // it with the BdIv that came along.
        Assert.Equal(Phone.Instance.DeviceIds.DeviceId, Crypt.DecryptUTF8Base64(second.DeviceId, Const.GetK(), second.BdIv));
    }

    [Theory]
    [InlineData("104", 104)]
    [InlineData("1234", 0)]
    public void OnlyAShortNumberIsAStatus(string answer, int status)
    {
        // The answer is handed in before the request runs. It is kept whole as the social id, even
        // where it is too long for a status and the status stays 0.
        _identity.onEndGenerateIdentify(answer);
        Run(_identity.StartRequestBdPlazaIds());
        Assert.Equal((status, answer), (_identity.GetStatusCode(), _identity.GetBdPlazaData().BdSocialId));
    }

    [Fact]
    public void TheLocalPortalsBannersHavePictures()
    {
        using var server = new TestServer();
        var urls = new List<string>();
        _banners.Initialize(true, server.Server.BaseUrl + "portal/");
        Run(_banners.RequestPlazaBanner(banner => urls.AddRange(banner.imageURL, banner.imageURLModalMypage), null));
        Run(_banners.RequestWebBrowserBanner(banner => urls.Add(banner.imageURL), null));

        // The pictures are measured by width. The added file address must load nothing, which
        // leaves the image's node inactive and counts as 0.
        Assert.Equal([640, 600, 640, 0], urls.Append("file:///etc/hosts").Select(url =>
        {
            var image = Live().Add<Image>();
            Run(_banners.DownloadPlazaBannerImage(url, image));
            return image.Node.ActiveSelf ? image.Sprite!.Size.X : 0;
        }));
    }

    [Theory]
    [InlineData("disabled", Status.PlazaDisable)]
    [InlineData("incomplete", Status.DataFormatError)]
    [InlineData("absent", Status.OtherError)]
    [InlineData("stalled", Status.TimeoutError)]
    public void AFailureIsReportedWithItsReason(string portal, Status expected)
    {
        var web = new FakeWeb();
        // This reply is valid JSON but lacks fields; nothing is served for "absent", and "stalled"
        // gets no answer.
        web.Serve("/incomplete/plaza/get/shuffle.json", """{ "content": { "code": "a", "plaza_img_url2": "b" } }""");
        if (portal == "stalled") web.Stall("/stalled/plaza/get/shuffle.json");
        var statuses = new List<Status>();

        _banners.Initialize(portal != "disabled", $"http://site/{portal}/");
        Run(_banners.RequestPlazaBanner(_ => statuses.Add(Status.Success), statuses.Add));

        // A single entry proves that one callback ran, and that it was not the success callback.
        Assert.Equal([expected], statuses);
        // A stalled portal's time-out runs in game time, which may pass before a busy machine has sent the request at all.
        if (portal != "stalled") Assert.Equal(portal == "disabled" ? 0 : 1, web.Requested.Count);
    }
}
