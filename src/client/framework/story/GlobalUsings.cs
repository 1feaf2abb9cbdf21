global using Halden.Story.Driver.Libs;
