global using Quorvex.Content.Widgets;
global using Quorvex.Game.Shell.Dialogs;
global using Quorvex.Workbench.Driving;
global using GameId = Quorvex.Game.Game;
