global using App.CardListScene.Models;
global using App.Common.CardStatusParts;
