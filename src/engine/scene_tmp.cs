namespace Sarvo.Engine;
