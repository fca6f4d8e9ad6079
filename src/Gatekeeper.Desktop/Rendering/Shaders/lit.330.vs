#version 330
// One directional light plus ambient, evaluated per vertex in world space.
in vec3 vertexPosition;
in vec3 vertexNormal;
uniform mat4 mvp;
uniform mat4 matNormal;
uniform vec4 colDiffuse;
uniform vec3 lightDirection;
uniform vec3 lightColor;
uniform vec3 ambientColor;
uniform float lighting;
out vec4 fragColor;
void main()
{
    vec3 normal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
    float facing = max(dot(normal, -lightDirection), 0.0);
    // A faint sky/ground term keeps faces turned away from the light from going flat.
    float sky = 0.5 + 0.5 * normal.y;
    vec3 lit = ambientColor * (0.75 + 0.5 * sky) + lightColor * facing;
    fragColor = vec4(colDiffuse.rgb * mix(vec3(1.0), lit, lighting), colDiffuse.a);
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
