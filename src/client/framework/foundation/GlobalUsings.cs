global using Halden;
global using Halden.Utilities;
global using Halden.Utilities.Extensions;
global using Halden.Utilities.Utils;
global using Halden.Utilities.YieldInstructions;
global using JsonDict = System.Collections.Generic.Dictionary<string, object?>;
global using Range = Halden.Utilities.Range;
