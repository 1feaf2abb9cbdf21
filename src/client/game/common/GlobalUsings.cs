global using App.Common;
global using App.Common.Models;
