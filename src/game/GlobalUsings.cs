// The rules refer to one another freely; content, bench and tests share this list.
global using SarvoGame.GlobalComponent;
global using UITemplate;
