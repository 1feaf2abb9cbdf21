global using App.ChangePartner;
global using App.EventTopScene.Controller;
global using App.MyPage;
