// The rules refer to one another freely; content, bench and tests share this list.
global using SarvoGame.Character;
global using SarvoGame.Character.CharacterController;
global using SarvoGame.Character.Extras;
global using SarvoGame.GlobalComponent;
