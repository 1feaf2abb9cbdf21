global using App.Common.ResourceDataRequest.NotPackage;
global using App.Common.ResourceDataRequest.Package.Bgm;
global using App.Common.ResourceDataRequest.Package.Json;
global using App.Common.ResourceDataRequest.Package.Prefab;
global using App.Common.ResourceDataRequest.Package.Se;
global using App.Common.ResourceDataRequest.Package.Texture;
global using App.Common.ResourceDataRequest.Package.Voice;
global using Halden.ResourceData;
