#version 100
precision mediump float;
varying vec4 fragColor;
void main()
{
    gl_FragColor = fragColor;
}
