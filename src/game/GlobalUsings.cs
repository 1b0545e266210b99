// The rules refer to one another freely; content, bench and tests share this list.
global using SarvoGame.Character;
global using SarvoGame.Character.CollisionSystem;
global using SarvoGame.Character.Config;
global using SarvoGame.Character.Input;
global using SarvoGame.GlobalComponent;
global using CameraEffects = SarvoGame.Character.CameraEffects;
global using CameraUtils = SarvoGame.Character.Utils;
global using Modes = SarvoGame.Character.Modes;
