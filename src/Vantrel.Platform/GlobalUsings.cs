global using Vantrel.Engine;
