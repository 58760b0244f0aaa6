out vec2 vPoint;

// One triangle that covers the whole target, just short of the far plane.
void main() {
    vPoint = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(vPoint, 0.999999, 1.0);
}
