/*
 * Checks how thumbnails are loaded through GenericResourceLoader, which can serve a package only
 * once it was named at construction and its Request has run. One test follows the cache of
 * CardThumbnailLoader, the other compares a loader that has the item package with one that lacks
 * it.
 */
using App.Common;
using App.Common.ResourceDataRequest.Package.Texture;
using Kind = App.Common.GenericResourceLoader.Package;

namespace Halden.Tests.Client;

public sealed class ResourceLoaderTests : ApiTest
{
    [Fact]
    public void AMissingCardThumbnailIsRememberedAsNothingAndNotReadAgain()
    {
        Server.AtHome();
        var loader = Live().Attach(new GenericResourceLoader(Kind.PackageTextureCard) { AutoRegisterVoices = true });
        var cards = Live().Attach(new CardThumbnailLoader(loader));
        var delivered = new List<Texture?>();
        // The packages have not been requested yet, so nothing is delivered, not even null, and
        // the card must not be remembered as missing: the same code succeeds after the request.
        Run(cards.Load(delivered.Add, "2011"));
        Assert.Empty(delivered);

        Run(loader.Request());
        Run(cards.Load(delivered.Add, "2011"));
        Run(cards.Load(delivered.Add, "no_such_card"));
        // This routine is started but no frame is run for it, so its null has to come at once,
        // from the remembered miss.
        cards.StartRoutine(cards.Load(delivered.Add, "no_such_card"));

        Assert.Equal([true, false, false], delivered.Select(texture => texture?.Width > 0));
        Assert.Equal(["2011", "no_such_card"], cards.Cache.Keys);
    }

    [Fact]
    public void AnItemThumbnailNeedsTheItemPackageInTheList()
    {
        Server.AtHome();
        var withItems = Live().Attach(new GenericResourceLoader(Kind.PackageTextureItem));
        var without = Live().Attach(new GenericResourceLoader());
        Run(withItems.Request());
        Run(without.Request());
        var before = new Texture();
        var (shown, untouched) = (Picture(), Picture());

        Run(withItems.LoadItemThumbnail("nml_001_001", shown));
        Run(without.LoadItemThumbnail("nml_001_001", untouched));

        Assert.Equal((Color.White, true), (shown.Color, shown.Texture?.Width > 0));
        // Without the package, the picture keeps both its old texture and its grey colour. A load
        // that succeeds also resets the colour to white.
        Assert.Equal((Color.Gray, before), (untouched.Color, untouched.Texture));

        RawImage Picture() => Live().Attach(new RawImage { Color = Color.Gray, Texture = before });
    }
}
