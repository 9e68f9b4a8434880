global using Quorvex.Content.Widgets;
global using Quorvex.Game.Shell.Dialogs;
global using Quorvex.Workbench.Driving;
global using Quorvex.Workbench.Windowing;
global using GameId = Quorvex.Game.Game;
