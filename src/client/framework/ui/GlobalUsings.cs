global using Halden.CommonUI;
global using Halden.CommonUI.Manager;
