global using App.Common;
