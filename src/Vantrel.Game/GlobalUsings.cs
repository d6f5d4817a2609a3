global using R3;
global using Shared.MVVM;
global using Shared.Utility;
global using Vantrel.Engine;
