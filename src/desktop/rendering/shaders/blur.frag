in vec2 vPoint;

uniform sampler2D picture;

out vec4 fragment;

// Each tap falls between texels, so that four of them average a patch of three by three.
void main() {
    vec2 uv = vPoint * 0.5 + 0.5;
    vec2 reach = 0.65 / vec2(textureSize(picture, 0));
    vec2 across = vec2(reach.x, -reach.y);
    fragment = 0.25 * (textureLod(picture, uv + reach, 0.0) + textureLod(picture, uv - reach, 0.0)
        + textureLod(picture, uv + across, 0.0) + textureLod(picture, uv - across, 0.0));
}
