global using Sarvo.Content;
