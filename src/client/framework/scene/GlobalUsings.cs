global using Halden.SceneManager;
global using Halden.SceneManager.HeaderFooter;
global using Halden.SceneManager.UIManager;
global using SandTimerOption = Halden.SceneManager.UIManager.UIManager.SandTimerOption;
