global using Quorvex.Content.Art;
global using Quorvex.Content.Theme;
global using Quorvex.Content.Widgets;
global using Quorvex.Game.Shell.Dialogs;
global using GameId = Quorvex.Game.Game;
