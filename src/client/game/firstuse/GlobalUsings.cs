global using App.Tutorial;
