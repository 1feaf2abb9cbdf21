global using App.ConfigHelp;
global using App.NameEntry;
global using App.Notice;
global using App.TakeOver.Controllers;
global using App.Tutorial;
