global using static Engine.Desktop.GlContext;
