global using Halden.Sounds;
global using Halden.Sounds.Adx2;
global using Halden.User;
