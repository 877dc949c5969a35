global using BackdropRewardId = Derevezir.Game.BackdropRewards.BackdropRewardId;
global using CardbackRewardId = Derevezir.Game.CardbackRewards.CardbackRewardId;
global using DisableTouchesTo = Derevezir.Game.TouchDisabler.DisableTouchesTo;
global using DrawMode = Derevezir.Game.SettingsModel.DrawMode;
global using GameMode = Derevezir.Game.GameModelManager.GameMode;
global using MenuType = Derevezir.Game.MenuController.MenuType;
global using OpenedFrom = Derevezir.Game.MenuController.OpenedFrom;
global using ScoringMode = Derevezir.Game.SettingsModel.ScoringMode;
