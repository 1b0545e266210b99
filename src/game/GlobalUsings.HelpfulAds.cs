global using SarvoGame.GlobalComponent.HelpfulAds;
