global using System.Numerics;
global using cfg;
global using cfg.item;
global using Engine;
global using Framework.Data;
global using Homeward.Framework;
global using Homeward.Gameplay;
global using Homeward.Screens;
global using Homeward.Services;
global using Homeward.Story;
global using MyTool.Tools;
global using UPLoadFTP;

// Declared here until their first types arrive.
namespace MyTool.Tools { }
