/*
 * Gives each of these picture packages a type of its own and nothing more, as loading is inherited
 * from PackageDataRequest. The class name is passed on as the package code through nameof, so
 * renaming a class asks for a different package. PackageTextureParameteric is the exception: it
 * takes its code from the caller, for packages that are known only at run time.
 */
namespace App.Common.ResourceDataRequest.Package.Texture;

// The picture packages whose screens name the files themselves.

public class PackageTextureBanner() : PackageDataRequest(nameof(PackageTextureBanner));

public class PackageTextureBarterstamp() : PackageDataRequest(nameof(PackageTextureBarterstamp));

public class PackageTextureCollectevent() : PackageDataRequest(nameof(PackageTextureCollectevent));

public class PackageTextureCollection() : PackageDataRequest(nameof(PackageTextureCollection));

public class PackageTextureDictionary() : PackageDataRequest(nameof(PackageTextureDictionary));

public class PackageTextureGacha() : PackageDataRequest(nameof(PackageTextureGacha));

public class PackageTextureLoginstamp() : PackageDataRequest(nameof(PackageTextureLoginstamp));

public class PackageTextureMinigame() : PackageDataRequest(nameof(PackageTextureMinigame));

public class PackageTextureMission() : PackageDataRequest(nameof(PackageTextureMission));

public class PackageTexturePanelmission() : PackageDataRequest(nameof(PackageTexturePanelmission));

/// <summary>
/// The three shop packages have separate codes, so a screen has to request the one that its own
/// pictures belong to.
/// </summary>
public class PackageTextureShopBilling() : PackageDataRequest(nameof(PackageTextureShopBilling));

public class PackageTextureShopCombinedsale() : PackageDataRequest(nameof(PackageTextureShopCombinedsale));

public class PackageTextureShopScenariosale() : PackageDataRequest(nameof(PackageTextureShopScenariosale));

/// <summary>
/// Has another code than NotPackageTextureStill, and unlike that one names no decrypt type, which
/// leaves the choice to the base constructor's default.
/// </summary>
public class PackageTextureStill() : PackageDataRequest(nameof(PackageTextureStill));

public class PackageTextureStoryCutin() : PackageDataRequest(nameof(PackageTextureStoryCutin));

public class PackageTextureStorySpecial() : PackageDataRequest(nameof(PackageTextureStorySpecial));

/// <summary>A package whose code comes from data, as that of a first-use guide does.</summary>
public class PackageTextureParameteric(string code) : PackageDataRequest(code);
