global using App.SimpleStoryPlayerScene;
global using App.StoryAdvertiseScene;
global using App.WorldViewScene;
