global using Assets.Halden.CommonUI.Manager;
global using Halden.CommonUI.Manager;
global using Halden.CommonUI;
global using Halden.CommonUI.Controller;
