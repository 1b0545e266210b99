// The rules refer to one another freely; content, bench and tests share this list.
global using SarvoGame.Character;
global using SarvoGame.Character.CharacterController;
global using SarvoGame.Character.CollisionSystem;
global using SarvoGame.Character.Config;
global using SarvoGame.Character.Extras;
global using SarvoGame.Character.Input;
global using SarvoGame.Character.Stats;
global using SarvoGame.DialogSystem;
global using SarvoGame.Enemy;
global using SarvoGame.GlobalComponent;
global using SarvoGame.GlobalComponent.HelpfulAds;
global using SarvoGame.GlobalComponent.Quality;
global using SarvoGame.GlobalComponent.Qwest;
global using SarvoGame.PickUps;
global using SarvoGame.Shop;
global using SarvoGame.Traffic;
global using SarvoGame.Vehicle;
global using UITemplate;
// These hold names such as Type, Math and Debug that would hide the system's own, so they go by an alias.
global using CameraEffects = SarvoGame.Character.CameraEffects;
global using CameraUtils = SarvoGame.Character.Utils;
global using Modes = SarvoGame.Character.Modes;
